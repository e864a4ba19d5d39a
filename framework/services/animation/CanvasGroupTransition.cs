namespace Orvo.UI.Animation;

/// <summary>The base of show and hide animations. A hidden element is inactive, so it takes no input.</summary>
public abstract class CanvasGroupTransition(CanvasGroup group) : CanvasGroupAnimation(group)
{
    public bool IsIn { get; private set; }

    protected void Prepare(bool forIn)
    {
        IsIn = forIn;
        KillTweens();
    }

    protected void UpdateActive() => CachedGameObject.Active = IsIn;

    protected void OnOutComplete() => UpdateActive();
}
