/*
 * Exercises timers, debounce and throttle against the Driver's clock, which advances only when a
 * test calls Wait. Callbacks append to calls, so the list shows both which calls came through and
 * in what order. Driver and list are fresh for each case.
 */
using Orvo.Testing;

namespace Orvo.Tests.Async;

public sealed class TimingTests : IDisposable
{
    private readonly Driver game = new();
    private readonly ITiming timing = new Orvo.Async.Timing();
    private readonly List<int> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void TimersFireOnceInOrderUnlessAbortedAndOutliveTheScene()
    {
        Runtime.Current.Scenes.Register("Next", () => new Node("Next"));
        var late = timing.After(1, () => calls.Add(1));
        timing.After(0.5f, () => calls.Add(-1)).Abort();
        // A delay of zero runs the callback inside After itself, so the timer is already finished
        // when it is returned.
        Assert.True(timing.After(0, () => calls.Add(0)).Finished);
        Scene.Load("Next");

        game.Wait(0.9f);
        // Starting a running timer again must not reset it: it still fires at 1 second, within the
        // 1.1 waited by the next check, and not at 1.9.
        late.Start();
        Assert.Equal([0], calls);
        game.Wait(0.2f);
        Assert.Equal([0, 1], calls);
        game.Wait(2);
        Assert.Equal([0, 1], calls);
    }

    [Fact]
    public void ARepeatingTimerCanAbortItself()
    {
        IDeferred? timer = null;
        timer = timing.Every(
            1,
            () =>
            {
                calls.Add(calls.Count);
                if (calls.Count == 3)
                    timer?.Abort();
            }
        );

        game.Wait(6);

        Assert.Equal([0, 1, 2], calls);
        Assert.Throws<ArgumentOutOfRangeException>(() => timing.Every(0, () => { }));
    }

    [Fact]
    public void OnlyTouchingADestroyedNodeIsForgiven()
    {
        // With no delay the callback's exception would surface from After directly.
        // DestroyedException is swallowed and the timer still finishes; other exceptions reach the
        // caller.
        Assert.True(timing.After(0, () => throw new DestroyedException("View")).Finished);
        Assert.Throws<InvalidOperationException>(() => timing.After(0, () => throw new InvalidOperationException()));
    }

    [Theory]
    [InlineData(1, false, true, "2")]
    [InlineData(1, true, false, "0")]
    [InlineData(1, true, true, "02")]
    [InlineData(0, false, true, "012")]
    [InlineData(0, true, true, "012")]
    public void ADebounceKeepsTheEdgesOfABurst(float wait, bool leading, bool trailing, string expected)
    {
        // Calls 0, 1 and 2 come 0.6 seconds apart. A wait of 1 joins them into one burst, whose
        // leading edge is 0 and trailing edge 2; with a wait of 0 each call passes once, even when
        // both edges are on.
        burst(timing.Debounce<int>(calls.Add, wait, null, leading, trailing), 3, 0.6f);
        game.Wait(2);
        Assert.Equal(expected, calls.Join(""));
    }

    [Fact]
    public void AThrottleLetsTheLatestCallThroughOncePerWait()
    {
        burst(timing.Throttle<int>(calls.Add, 1), 6, 0.45f);
        game.Wait(2);
        // The calls come at about 0, 0.45, 0.9, 1.35, 1.8 and 2.25 seconds. Call 2 is the latest
        // when the first second is over. The last value is 5 and not 4, so the following wait ends
        // no earlier than 2.25.
        Assert.Equal([0, 2, 5], calls);
    }

    [Fact]
    public void TheWaitingCallCanBeFlushedOrAborted()
    {
        var debounce = timing.Debounce<int>(calls.Add, 1);
        debounce.Call(1);
        debounce.Flush();
        debounce.Call(2);
        debounce.Abort();
        // Nothing is waiting after the abort, so this flush must not bring back call 2.
        debounce.Flush();

        game.Wait(3);

        Assert.Equal([1], calls);
    }

    private void burst(IDebounce<int> debounce, int count, float gap) =>
        count.Times(index =>
        {
            debounce.Call(index);
            game.Wait(gap);
        });
}
