namespace Orvo.UI.Animation;

/// <summary>Fades an element in while it grows a little past its size, and out while it shrinks. It starts hidden.</summary>
public sealed class Pop : CanvasGroupTransition, IAnimation
{
    private const float Duration = 0.3f;
    private const float AlphaOut = 0;
    private const float AlphaIn = 1;

    public static readonly Vector3 Hide = new(0.35f);

    public Pop(CanvasGroup canvasGroup)
        : base(canvasGroup) => hide();

    public void In(bool immediate = false)
    {
        if (immediate)
            show(AlphaIn, Vector3.One);
        else
            In(Duration);
    }

    public void In(float duration)
    {
        show(AlphaOut, Hide);
        new TweenSequence()
            .Append(Group.FadeTo(AlphaIn, duration).Eased(Ease.OutCubic))
            .Join(CachedTransform.ScaleTo(1, duration).Eased(Ease.OutBack))
            .For(Group);
    }

    public void Out(bool immediate = false)
    {
        if (!immediate)
        {
            Out(Duration);
            return;
        }

        Prepare(forIn: false);
        hide();
    }

    public void Out(float duration)
    {
        Prepare(forIn: false);
        new TweenSequence()
            .Append(Group.FadeTo(AlphaOut, duration))
            .Join(CachedTransform.ScaleTo(Hide, duration))
            .Eased(Ease.InCubic)
            .OnComplete(OnOutComplete)
            .For(Group);
    }

    private void show(float alpha, Vector3 scale)
    {
        Prepare(forIn: true);
        UpdateActive();
        Group.Alpha = alpha;
        CachedTransform.LocalScale = scale;
    }

    private void hide()
    {
        Group.Alpha = AlphaOut;
        UpdateActive();
    }
}
