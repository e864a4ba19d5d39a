namespace Ostralbum.Look;

/// <summary>Hides its node's canvas group at first, and fades it in after a moment.</summary>
public sealed class FadeInOnStart : Component
{
    private const float Delay = 0.8f;
    private const float Duration = 0.8f;

    protected override void OnStart()
    {
        if (Get<CanvasGroup>() is not { } group)
            return;
        group.Alpha = 0;
        this.After(Delay, () => CanvasGroupTransitions.Fade.In(group, Duration)).Play();
    }
}
