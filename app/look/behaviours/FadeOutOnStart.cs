namespace Ostralbum.Look;

/// <summary>Fades its node's canvas group out after a moment.</summary>
public sealed class FadeOutOnStart : Component
{
    private const float Delay = 0.5f;
    private const float Duration = 0.3f;

    protected override void OnStart()
    {
        if (Get<CanvasGroup>() is { } group)
            this.After(Delay, () => CanvasGroupTransitions.Fade.Out(group, Duration)).Play();
    }
}
