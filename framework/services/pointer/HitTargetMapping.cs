namespace Orvo.UI;

/// <summary>Names the node that gets the pointer events which an overlay passes on.</summary>
public sealed class HitTargetMapping : ViewMapping
{
    public Node Target = null!;
}
