namespace Orvo.Animation;

/// <summary>An animator with the states "In" and "Out", and how each of them is entered.</summary>
public sealed class SimpleAnimationPlayerMapping : ViewMapping
{
    public Animator Animator = null!;
    public AnimationSetup InAnimation = new();
    public AnimationSetup OutAnimation = new();

    /// <param name="Timeout">The seconds to wait before the state is entered.</param>
    public sealed record AnimationSetup(
        float Timeout = 0,
        float TransitionDuration = 0,
        bool ResetAnimation = false,
        int Layer = 0
    );
}
