namespace Orvo.UI.Animation;

/// <summary>Keeps an element that is shown already from animating in again.</summary>
public sealed class GuardedAnimation(IAnimation realAnimation) : IAnimation
{
    private bool isIn;

    public void In(bool immediate = false)
    {
        if (immediate || !isIn)
            realAnimation.In(immediate);
        isIn = true;
    }

    public void In(float duration)
    {
        if (!isIn)
            realAnimation.In(duration);
        isIn = true;
    }

    public void Out(bool immediate = false)
    {
        isIn = false;
        realAnimation.Out(immediate);
    }

    public void Out(float duration)
    {
        isIn = false;
        realAnimation.Out(duration);
    }
}
