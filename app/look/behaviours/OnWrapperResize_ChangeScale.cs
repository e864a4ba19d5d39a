/*
 * Picks a scale from the wrapper's current width on each update, writes it to the node and
 * publishes it as target_scale. OnWrapperResize_Unscale divides by that value to cancel the
 * scaling on its own node.
 */
using Ostralbum.Utils;

namespace Ostralbum.Look;

/// <summary>Scales its node in steps, by the width of another. A break point of zero is not used.</summary>
public sealed class OnWrapperResize_ChangeScale : Component, IHierarchyIcon
{
    public bool ExecuteInEditor = true;
    public Node? ResizingWrapper;
    public float ScaleInit = 1;
    public float BreakPoint1 = 600;
    public float BreakPoint1Scale = 1.1f;
    public float BreakPoint2 = 1000;
    public float BreakPoint2Scale = 1.25f;
    public float BreakPoint3;
    public float BreakPoint3Scale = 1.25f;
    public float BreakPoint4;
    public float BreakPoint4Scale = 1.25f;

    public Vector3 target_scale { get; private set; } = Vector3.One;

    public string GetIconName() => HierarchyIcon.ForAutomaticLayout(ExecuteInEditor && ResizingWrapper is not null);

    public string GetDescription() => Node.Name;

    /// <summary>
    /// Without a living wrapper the scale is 1, whatever ScaleInit says.
    /// </summary>
    protected override void OnUpdate() =>
        Node.LocalScale = target_scale = new Vector3(
            ResizingWrapper is { IsAlive: true } wrapper ? scaleAt(wrapper.Size.X) : 1
        );

    private float scaleAt(float width)
    {
        // Tested from the fourth break point down, so the highest-numbered one reached wins, even
        // if the widths are not in order. By default 599 gives 1, 600 gives 1.1 and 1000 gives
        // 1.25.
        return reaches(BreakPoint4) ? BreakPoint4Scale
            : reaches(BreakPoint3) ? BreakPoint3Scale
            : reaches(BreakPoint2) ? BreakPoint2Scale
            : reaches(BreakPoint1) ? BreakPoint1Scale
            : ScaleInit;

        bool reaches(float breakPoint) => breakPoint != 0 && breakPoint <= width;
    }
}
