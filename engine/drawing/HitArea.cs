namespace Orvo.Engine;

/// <summary>An invisible rectangle that takes hits.</summary>
public sealed class HitArea : Graphic
{
    /// <summary>
    /// Takes presses but leaves the hover to what lies beneath, as a block over the whole screen does: a control under
    /// a resting pointer keeps its hover while input waits.
    /// </summary>
    public bool PassesHover { get; set; }
}
