namespace Orvo.Animation;

/// <summary>Offers an animator's way in and way out as queue steps.</summary>
public sealed class SimpleAnimationPlayer : View
{
    public const string InAnimation = "In";
    public const string OutAnimation = "Out";

    private SimpleAnimationPlayerMapping ui = null!;

    [PostConstruct]
    public void PostConstruct() => ui = Require<SimpleAnimationPlayerMapping>();

    public IQueueable BuildIn() => build(InAnimation, ui.InAnimation);

    public IQueueable BuildOut() => build(OutAnimation, ui.OutAnimation);

    private Script build(string state, SimpleAnimationPlayerMapping.AnimationSetup setup) =>
        Q.Script(
            Q.Timeout(setup.Timeout),
            new AnimatorCrossFade(ui.Animator, state, setup.TransitionDuration, setup.Layer, setup.ResetAnimation)
        );
}
