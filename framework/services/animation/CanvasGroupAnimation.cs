namespace Orvo.UI.Animation;

/// <summary>The base of animations of a canvas group. All their tweens have the group as their target.</summary>
public abstract class CanvasGroupAnimation(CanvasGroup group)
{
    protected CanvasGroup Group { get; } = group;

    protected Node CachedTransform { get; } = group.Node;

    protected Node CachedGameObject => CachedTransform;

    protected void KillTweens() => Group.KillTweens();
}
