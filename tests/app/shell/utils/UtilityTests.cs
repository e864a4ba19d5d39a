/*
 * Checks the timing guard and the checksum builder, each on its own.
 */
using Ostralbum.Utils;

namespace Ostralbum.Tests;

public sealed class UtilityTests
{
    [Fact]
    public void AGuardCountsItsQuietTimeFromTheLastRunAndNotFromTheLastTry()
    {
        using var game = new StageDriver();
        var runs = 0;
        var guard = new TimingGuard(() => runs++, 0.5f);

        // Tries come at 0.3, 0.6, 0.9 and 1.2 seconds. The guard runs at 0.6, refuses at 0.9 and
        // runs again at 1.2, which is 0.6 after its last run.
        foreach (var expected in new[] { 0, 1, 1, 2 })
        {
            game.Wait(0.3f);
            guard.Dispatch();
            Assert.Equal(expected, runs);
        }
    }

    [Fact]
    public void AChecksumJoinsItsPartsWithTheSecret() =>
        Assert.Equal("900150983CD24FB0D6963F7D28E17F72", Checksum.Build("b", "a", "c"));
}
