/*
 * Checks easing curves, single tweens and sequences by stepping a runtime and reading where the
 * nodes are. Callbacks made by note add their names to calls, and a test compares that list to see
 * which ran and in what order. Each test has its own instance, and so its own runtime, node and
 * list.
 */
namespace Orvo.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly Runtime runtime = new(TimeProvider.System);
    private readonly List<string> calls = [];
    private readonly Node node;

    public TweenTests()
    {
        // Log messages land in the same list as the callbacks, so an unexpected one makes the
        // exact comparisons fail.
        runtime.LogSink = (_, message) => calls.Add(message);
        node = Node.CreateInScene("Item");
    }

    private float x => node.Position.X;

    public void Dispose() => runtime.Dispose();

    [Theory]
    [InlineData(Ease.InSine, 0.5f, 0.2929f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.OutCirc, 0.5f, 0.8660f)]
    [InlineData(Ease.OutBack, 0.58f, 1.1f)]
    [InlineData(Ease.InOutBack, 0.25f, -0.0997f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.3536f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.OutBounce, 0.95f, 0.9845f)]
    public void EasesFollowTheStandardCurves(Ease ease, float t, float expected) =>
        Assert.Equal(expected, ease.At(t), 1e-3f);

    [Fact]
    public void APausedTweenStartsFromWhereTheValueIsWhenPlayedAndCallsBackOnce()
    {
        var tween = node.MoveXTo(200, 0.3f).OnComplete(note("done"));
        tween.Pause();
        // The paused tween outlives this, as the Play below shows.
        node.KillTweens();
        wait(1);
        node.Position = new Vector3(100, 0, 0);

        tween.Play();
        wait(0.15f);
        // The start is read at Play, so the way is from 100 to 200. At half time the default ease
        // has covered 0.75 of it, which gives 175.
        Assert.Equal(175, x, 0.01f);
        wait(0.15f);
        Assert.Equal(200, x);
        Assert.True(tween.IsComplete);

        tween.Complete();
        Assert.Equal(["done"], calls);
    }

    [Fact]
    public void KilledTweensAndThoseOfDestroyedNodesEndQuietly()
    {
        var doomed = Node.CreateInScene("Doomed");
        node.MoveXTo(100, 1).OnComplete(note("killed"));
        doomed.ScaleTo(2, 1).OnComplete(note("targeted"));
        Tweens.Value(0, 1, 1, z => doomed.Position = new Vector3(z)).OnComplete(note("untargeted"));
        new TweenSequence().Append(doomed.MoveXTo(1, 1)).Append(note("orphaned"));
        // Only this sequence has a member on a living node, and being in a sequence protects that
        // member from KillTweens. So it alone runs to its end and calls back.
        new TweenSequence().Append(doomed.MoveYTo(1, 1)).Join(node.ScaleTo(2, 1)).OnComplete(note("partly alive"));

        wait(0.5f);
        node.KillTweens();
        doomed.Destroy();
        wait(1);

        // The move was killed at half time, at 0.75 of its way, and stays there.
        Assert.Equal(75, x, 0.01f);
        Assert.Equal(["partly alive"], calls);
    }

    [Fact]
    public void ASequenceKeepsItsOrderWithinOneLongFrameAndSurvivesKillingItsMembersTarget()
    {
        node.MoveYTo(500, 5);
        // The members last until 0.1 s, then a jump to 20 and a wait lead to 0.15 s, and the last
        // move ends at 0.35 s. The kill at 0 stops the separate move in y but not the sequence's
        // own members.
        new TweenSequence()
            .Insert(0, node.KillTweens)
            .Append(node.MoveXTo(10, 0.1f))
            .Append(() => calls.Add($"at {x}"))
            .Append(node.MoveXTo(20, 0))
            .Wait(0.05f)
            .Append(node.MoveXTo(40, 0.2f).Eased(Ease.Linear))
            .OnComplete(note("done"));

        runtime.Step(0.25f);
        var y = node.Position.Y;
        // One step of 0.25 s ends 0.1 s into the last move of 0.2 s, halfway from 20 to 40.
        Assert.Equal(30, x, 0.01f);
        runtime.Step(0.25f);

        Assert.Equal(new Vector3(40, y, 0), node.Position);
        Assert.Equal(["at 10", "done"], calls);
    }

    [Fact]
    public void ASequencesOwnEaseOvershootsBothEndsAndCallsBackOnlyAtTheEnd()
    {
        new TweenSequence().Append(node.MoveXTo(100, 1)).Eased(Ease.InOutBack).OnComplete(note("done"));

        wait(0.25f);
        // InOutBack gives about -0.1 at a quarter and 1.1 at three quarters, so x leaves the range
        // 0 to 100 at both ends. Passing 100 early must not count as completion.
        Assert.Equal(-10, x, 0.1f);
        wait(0.5f);
        Assert.Equal(110, x, 0.1f);
        Assert.Empty(calls);
        wait(0.25f);

        Assert.Equal(100, x);
        Assert.Equal(["done"], calls);
    }

    [Fact]
    public void RotatingTakesTheShortestWayAndSpinningTheWholeDifference()
    {
        var wheel = Node.CreateInScene("Wheel");
        node.RotateTo(new Vector3(0, 0, 300), 1).Eased(Ease.Linear);
        wheel.SpinTo(new Vector3(0, 0, -1100), 1).Eased(Ease.Linear);

        wait(0.5f);

        // The shortest way to 300 is -60, so half of it is -30, or 330. Spinning covers all of
        // -1100, and half of that, -550, reads as 170 after two full turns are added.
        Assert.Equal(330, node.EulerAngles.Z, 0.01f);
        Assert.Equal(170, wheel.EulerAngles.Z, 0.01f);
    }

    [Fact]
    public void AFromTweenJumpsAwayAtOnceAndComesBack()
    {
        node.MoveXTo(-50, 1).AsFrom();
        // Read before any step: the jump happens in AsFrom itself, and the former value 0 becomes
        // the goal.
        Assert.Equal(-50, x);

        wait(1);
        Assert.Equal(0, x);
    }

    private Action note(string call) => () => calls.Add(call);

    private void wait(float seconds)
    {
        // Rounding keeps float error from adding or dropping a frame: 0.15 s is 9 frames.
        for (var frame = 0; frame < MathF.Round(seconds * 60); frame++)
            runtime.Step(1 / 60f);
    }
}
