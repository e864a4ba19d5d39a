/*
 * Adapts a pack's node to ILayoutable by letting that one node serve as object, item and rotation
 * target.
 */
using Ostralbum.Scenes.Dashboard.Views.Layouters;

namespace Orvo.Notifications.Layout;

/// <summary>Lets the sticker layouters place the picture of a pack.</summary>
public sealed class LayoutablePack : Component, ILayoutable
{
    public Node Go { get; private set; } = null!;
    public Node Me { get; private set; } = null!;
    public Node RotationRect { get; private set; } = null!;
    public Vector3 InducedRotation => Vector3.Zero;
    public ILayouter? LastLayouter { get; private set; }
    public Vector3 LayoutPosition { get; set; }
    public Vector3 LayoutRotation { get; set; }
    public float LayoutTime { get; set; }

    /// <summary>
    /// Must run before the pack is laid out, since RewardView scales the item through Me, which is
    /// unset until then.
    /// </summary>
    public void Init() => Go = Me = RotationRect = Node;

    public void SetInteractability(bool interactable) { }

    public void OnBeginLayout(ILayouter layouter) => LastLayouter = layouter;

    public void OnEndLayout() { }
}
