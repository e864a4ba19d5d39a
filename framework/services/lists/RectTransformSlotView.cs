namespace Orvo.UI.Lists;

/// <summary>Makes a node a slot of a recycling list. It hangs from the content's top left corner by its own.</summary>
public sealed class RectTransformSlotView : Component, ISlot
{
    public Node Rect => Node;

    public Vector3 LocalPosition
    {
        get => Rect.AnchoredPosition.WithZ();
        set => Rect.AnchoredPosition = value.XY();
    }

    public string DebugName
    {
        get => Node.Name;
        set => Node.Name = value;
    }

    public void Fill() => Node.Active = true;

    public void Clear() => Node.Active = false;

    protected override void OnEnterScene() => Rect.AnchorMin = Rect.AnchorMax = Rect.Pivot = Anchor.TopLeft;
}
