namespace Orvo.UI.Animation;

/// <summary>Swells an element and lets it spring back, while making it fully visible.</summary>
public sealed class Wobble(CanvasGroup canvasGroup, Vector3 targetScale) : CanvasGroupAnimation(canvasGroup), IHighlight
{
    private const float AlphaIn = 1;

    public static readonly Vector3 WobbleScale = new(1.1f);

    public Wobble(CanvasGroup canvasGroup)
        : this(canvasGroup, WobbleScale) { }

    public void Perform(float duration, bool imidiateVisibility)
    {
        KillTweens();
        new TweenSequence()
            .Append(CachedTransform.ScaleTo(targetScale, duration * 0.25f).Eased(Ease.OutCubic))
            .Append(CachedTransform.ScaleTo(1, duration).Eased(Ease.OutElastic))
            .Insert(0, Group.FadeTo(AlphaIn, imidiateVisibility ? 0 : duration).Eased(Ease.OutCubic))
            .For(Group);
    }
}
