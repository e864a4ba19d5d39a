/*
 * Runs an engine beat and a refill countdown against the driver's simulated time and counts what
 * they report.
 */
using Orvo.Testing;
using Orvo.Timing;

namespace Orvo.Tests.Timing;

public sealed class BeatTests : IDisposable
{
    private readonly Driver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ABeatStartsAfterOneIntervalDoesNotDriftAndStopsWhenKilled()
    {
        var factory = new EngineBeatFactory();
        var beat = factory.BuildBeat();
        var beats = 0;
        beat.BeatSignal.AddListener(() => beats++);
        beat.Begin(0.11f);

        game.Wait(0.05f);
        Assert.Equal(0, beats);
        game.Wait(11);
        // By now 11.05 seconds have passed, and 11.05 / 0.11 is 100.45. A beat that rounded each
        // interval up to a whole frame would have counted fewer.
        Assert.Equal(100, beats);
        factory.KillBeat(beat);
        game.Wait(1);
        Assert.Equal(100, beats);
        Assert.Null(Scene.Find<EngineBeat>());
    }

    [Fact]
    public void ACountdownAsksForARefillAndAgainAfterThePause()
    {
        var countdown = new CountdownHelper();
        countdown.Init(0);
        Assert.False(countdown.TickAndCheckForRefill());
        countdown.Fill(3);

        List<int> refills = [];
        15.Times(second =>
        {
            game.Wait(1);
            // Nothing refills the countdown here, so it asks again 11 seconds after the first
            // request instead of on every tick at zero.
            if (countdown.TickAndCheckForRefill())
                refills.Add(second + 1);
        });

        Assert.Equal([3, 14], refills);
        Assert.Equal(0, countdown.SecondsLeft);
    }
}
