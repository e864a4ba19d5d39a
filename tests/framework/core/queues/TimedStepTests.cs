/*
 * Plays steps that take time and counts their completions, with the Driver moving the clock and
 * the frames. The play helper starts a step and adds one to completions when it ends, so a step
 * that completes twice, or not at all, shows in the count.
 */
using Orvo.Testing;

namespace Orvo.Tests.Queues;

public sealed class TimedStepTests : IDisposable
{
    private readonly Driver game = new();
    private readonly Node node = Node.CreateInScene("Sticker");
    private int completions;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EmptyWaitsLastUntilTheNextFrame()
    {
        play(Q.Timeout(0));
        play(Q.Yielding());
        Assert.Equal(0, completions);
        game.Step();
        Assert.Equal(2, completions);
    }

    [Fact]
    public void ATweenRestsUntilItsStepIsPlayedAndCompletesItOnce()
    {
        var step = Q.Tween(node.ScaleTo(2, 1));
        // Completing a step that has not been played does nothing, and waiting longer than the
        // tween's one second does not start it.
        step.Complete();
        game.Wait(2);
        Assert.Equal(1, node.LocalScale.X);

        play(step);
        // Completing jumps to the final scale of 2; the abort that follows must not count as a
        // second completion.
        step.Complete();
        step.Abort();
        Assert.Equal((2, 1), (node.LocalScale.X, completions));
    }

    [Fact]
    public void AnAbortedTweenStaysWhereItIs()
    {
        var step = Q.Tween(node.ScaleTo(2, 1));
        play(step);
        game.Wait(0.5f);
        step.Abort();
        game.Wait(1);

        Assert.InRange(node.LocalScale.X, 1.1, 1.9);
        // Aborting also completes the step, so whatever waits for it can go on.
        Assert.Equal(1, completions);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClipStepsEndWithTheirClipOrTheirNode(bool destroy)
    {
        play(new AnimatorCrossFade(node.Add<Animator>().State("In", new Clip().Lasting(1).Looping()), "In"));
        play(new DirectorPlayer(node.Add(new Timeline(new Clip().Lasting(1)))));
        play(Q.Animation(node.Add(new Timeline(new Clip().Lasting(1)))));
        game.Wait(0.5f);
        Assert.Equal(0, completions);

        if (destroy)
            node.Destroy();
        // When the node is destroyed only 0.6 of the clips' 1 second has passed, so only the
        // destruction can have ended the steps. Otherwise 1.1 seconds pass, and even the looping
        // clip's step ends after one length.
        game.Wait(destroy ? 0.1f : 0.6f);
        Assert.Equal(3, completions);
    }

    [Fact]
    public void AnimationsThatCannotPlayDoNotStallASequence()
    {
        game.ExpectError("Missing");
        var animator = node.Add<Animator>().State("In", new Clip().Lasting(1));

        play(new AnimatorCrossFade(animator, "Missing"));
        node.Active = false;
        play(new AnimatorCrossFade(animator, "In"));

        // Both steps complete within play, as no time passes here; only the missing state logs an
        // error, not the inactive node.
        Assert.Equal(2, completions);
        Assert.Single(game.Errors);
    }

    [Fact]
    public void AFrameQueueSpreadsTheItemsAfterItsBoost()
    {
        var trace = "";
        new FrameQueue<char>([.. "abcde"], 2, (item, _) => trace += item).Play(() => trace += "!");
        5.Times(() =>
        {
            trace += "|";
            game.Step();
        });

        // The boost handles a and b inside Play. After that an item comes on every second frame,
        // starting with the first, and the completion follows the last item at once.
        Assert.Equal("ab|c||d||e!", trace);
    }

    private void play(IQueueable step) => step.Play(() => completions++);
}
