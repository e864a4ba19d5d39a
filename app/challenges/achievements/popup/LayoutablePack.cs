using Ostralbum.Scenes.Dashboard.Views.Layouters;

namespace Orvo.Notifications.Layout;

/// <summary>Lets the sticker layouters place the picture of a pack.</summary>
public sealed class LayoutablePack : Component, ILayoutable
{
    public Node Me => Node;
    public Node RotationRect => Node;
    public Vector3 InducedRotation => Vector3.Zero;
    public ILayouter? LastLayouter { get; private set; }
    public Vector3 LayoutPosition { get; set; }
    public Vector3 LayoutRotation { get; set; }
    public float LayoutTime { get; set; }

    public void SetInteractability(bool interactable) { }

    public void OnBeginLayout(ILayouter layouter) => LastLayouter = layouter;

    public void OnEndLayout() { }
}
