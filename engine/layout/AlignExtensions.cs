namespace Orvo.Engine;

internal static class AlignExtensions
{
    /// <summary>How much of the spare room comes before the aligned thing.</summary>
    public static float Offset(this Align align, float spare) =>
        align switch
        {
            Align.Center => spare / 2,
            Align.End => spare,
            _ => 0,
        };
}
