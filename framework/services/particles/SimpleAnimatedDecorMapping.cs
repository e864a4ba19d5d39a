using Orvo.Animation;

namespace Orvo.Particles;

/// <summary>A decoration together with the animation that brings it in and out.</summary>
public sealed class SimpleAnimatedDecorMapping : ViewMapping
{
    public SimpleAnimationPlayerMapping AnimationPlayer = null!;
    public Decor Decor = null!;
}
