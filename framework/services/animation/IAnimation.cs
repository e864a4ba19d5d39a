namespace Orvo.UI.Animation;

/// <summary>Shows and hides an element. Each call replaces a transition that is still running.</summary>
public interface IAnimation
{
    void In(bool immediate = false);

    void In(float duration);

    void Out(bool immediate = false);

    void Out(float duration);
}
