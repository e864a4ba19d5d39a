namespace Orvo.UI.Animation;

/// <summary>Fades an element in and out. It starts hidden.</summary>
public sealed class Fade : CanvasGroupTransition, IAnimation
{
    private const float InDuration = 0.3f;
    private const float OutDuration = 0.2f;
    private const float AlphaOut = 0;
    private const float AlphaIn = 1;

    public Fade(CanvasGroup canvasGroup)
        : base(canvasGroup) => settle();

    public void In(bool immediate = false)
    {
        if (!immediate)
        {
            In(InDuration);
            return;
        }

        Prepare(forIn: true);
        settle();
    }

    public void In(float duration)
    {
        Prepare(forIn: true);
        UpdateActive();
        Group.Alpha = AlphaOut;
        Group.FadeTo(AlphaIn, duration).Eased(Ease.OutCubic);
    }

    public void Out(bool immediate = false)
    {
        if (!immediate)
        {
            Out(OutDuration);
            return;
        }

        Prepare(forIn: false);
        settle();
    }

    public void Out(float duration)
    {
        Prepare(forIn: false);
        Group.FadeTo(AlphaOut, duration).Eased(Ease.InCubic).OnComplete(OnOutComplete);
    }

    private void settle()
    {
        Group.Alpha = AlphaIn;
        UpdateActive();
    }
}
