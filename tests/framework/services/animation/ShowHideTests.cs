/*
 * Checks the show and hide animations on one CanvasGroup: Fade, Pop, the Guarded wrapper, Wobble
 * and the clip player. The group sits under the base class's Holder. Tests advance the driver's
 * time and read the group's alpha, scale and active state in between.
 */
using Orvo.Animation;
using Orvo.UI.Animation;

namespace Orvo.Tests.Services;

public sealed class ShowHideTests : SceneTest
{
    private readonly CanvasGroup group = new Node("Bubble").Add<CanvasGroup>();

    public ShowHideTests() => Holder.With(group);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachCallReplacesTheTransitionThatIsRunning(bool pops)
    {
        // Building the animation already hides the node, before any call to In or Out.
        IAnimation animation = pops ? new Pop(group) : new Fade(group);
        Assert.False(group.Node.Active);

        animation.In(immediate: true);
        animation.Out(2f);
        Game.Wait(0.1f);
        animation.In();
        Game.Wait(1);
        Assert.Equal((true, 1, Vector3.One), (group.Node.Active, group.Alpha, group.Node.LocalScale));

        animation.Out();
        Game.Wait(0.1f);
        Assert.True(group.Node.Active && group.Alpha < 1);
        Game.Wait(0.25f);
        Assert.False(group.Node.Active);
    }

    [Fact]
    public void AGuardedAnimationShowsOnlyOnceUntilItIsHidden()
    {
        var animation = new Pop(group).Guarded();
        animation.In(immediate: true);

        animation.In();
        animation.In(1f);
        // A restarted In would have put alpha back to 0, as the In after Out does below.
        Assert.Equal(1, group.Alpha);

        animation.Out();
        animation.In();
        Assert.Equal(0, group.Alpha);
    }

    [Fact]
    public void AWobbleCanShowAtOnceAndSwellsBeforeItSettles()
    {
        group.Alpha = 0;

        new Wobble(group).Perform(1, imidiateVisibility: true);
        Game.Step();
        Assert.Equal(1, group.Alpha);
        // With the step above this makes 15 frames, at which the scale has swollen to 1.1.
        Game.Step(14);
        Assert.Equal(1.1f, group.Node.LocalScale.X, 1e-3f);
        Game.Wait(1);
        Assert.Equal(Vector3.One, group.Node.LocalScale);
    }

    [Fact]
    public void TheAnimationPlayerWaitsItsTimeoutAndThenForTheClip()
    {
        // The clip lasts 0.5 seconds and the timeout 1, so the end falls at 1.5: alpha is
        // untouched at 0.9, the callback is still due at 1.4 and has come by 1.6.
        var animator = group.Node.Add<Animator>().State("In", new Clip().Alpha(group, (0, 0), (0.5f, 0.8f)), layer: 1);
        var ui = group.Node.Add(
            new SimpleAnimationPlayerMapping { Animator = animator, InAnimation = new(1, Layer: 1) }
        );
        var isDone = false;

        ui.AddView<SimpleAnimationPlayer>().BuildIn().Play(() => isDone = true);
        Game.Wait(0.9f);
        Assert.Equal(1, group.Alpha);
        Game.Wait(0.5f);
        Assert.False(isDone);
        Game.Wait(0.2f);

        Assert.Equal((true, 0.8f), (isDone, group.Alpha));
    }
}
