namespace Orvo.UI.Lists;

/// <summary>Where one range lies within another.</summary>
public static class RangeCalc
{
    /// <summary>The middle of the inner range as a share of the main one; 0 or 1 where it touches an end.</summary>
    public static float CenterAt(Range main, Range inner)
    {
        if (!main.IsValid || !inner.IsValid || inner.Minimum <= main.Minimum)
            return 0;
        return inner.Maximum >= main.Maximum ? 1 : float.Lerp(inner.Minimum, inner.Maximum, 0.5f) / main.Maximum;
    }

    public static float PercentageOf(Range main, int size) => main.Size == 0 ? 0 : (float)size / main.Size;

    public static bool IsAtEnd(Range main, Range inner) =>
        !main.IsEmpty && !inner.IsEmpty && inner.Maximum == main.Maximum;
}
