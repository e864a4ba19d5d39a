namespace Orvo.UI.Animation;

/// <summary>Decorators of show and hide animations.</summary>
public static class AnimationExtensions
{
    /// <summary>Wraps an animation so that it ignores repeated requests to show.</summary>
    public static IAnimation Guarded(this IAnimation animation) => new GuardedAnimation(animation);
}
