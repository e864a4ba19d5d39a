/*
 * Plays canvas group transitions over game time and checks the states they start from and end in.
 * The first test runs a table of in and out pairs through isShown, which combines alpha, scale and
 * rotation; the second checks the positions that Move passes through.
 */
using static Orvo.Sections.CanvasGroupTransitions;
using Transition = System.Func<Orvo.Engine.CanvasGroup, float, Orvo.Queues.IQueueable>;

namespace Orvo.Tests.Services;

public sealed class TransitionTests : SceneTest
{
    [Fact]
    public void EveryTransitionWaitsToBePlayedAndEndsWhereItShould()
    {
        (Transition In, Transition Out)[] kinds =
        [
            (Fade.In, Fade.Out),
            (Pop.In, Pop.Out),
            (Bounce.In, Bounce.Out),
            (Fold.In, Fold.Out),
            (Stretch.In, Stretch.Out),
            (Flip.In, Flip.Out),
            (HorizontalFlip.In, HorizontalFlip.Out),
        ];
        foreach (var kind in kinds)
        {
            var group = EngineFactory.Create<CanvasGroup>();
            var (show, hide) = (kind.In(group, 0.3f), kind.Out(group, 0.3f));
            // Both transitions exist by now but neither is played, so the group must still look
            // untouched after three frames.
            Game.Step(3);
            Assert.True(isShown(group));

            // Play applies the hidden starting state at once, before any frame passes.
            show.Play();
            Assert.False(isShown(group));
            Game.Wait(0.4f);
            Assert.True(isShown(group));

            var hidden = false;
            hide.Play(() => hidden = true);
            Game.Wait(0.4f);
            Assert.True(hidden && !isShown(group));
        }
    }

    [Fact]
    public void MoveMeasuresInParentSizes()
    {
        var group = EngineFactory.Create<CanvasGroup>();

        // The script runs Move.In first, which starts one parent height below, then Move.Out,
        // which ends one parent width to the right.
        Q.Script(Move.In(group, -Vector3.UnitY, 0.3f), Move.Out(group, Vector3.UnitX, 0.3f)).Play();
        Assert.Equal(new Vector3(0, -Holder.Size.Y, 0), group.Node.LocalPosition);
        Game.Wait(1);
        Assert.Equal(new Vector3(Holder.Size.X, 0, 0), group.Node.LocalPosition);
    }

    /// <summary>
    /// A W near 1 or -1 means no rotation, as a quaternion and its negative describe the same one.
    /// </summary>
    private static bool isShown(CanvasGroup group) =>
        group.Alpha == 1 && group.Node.LocalScale == Vector3.One && MathF.Abs(group.Node.LocalRotation.W) > 0.9999f;
}
