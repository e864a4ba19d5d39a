/*
 * Checks that the minimum level filters lines before their lazy message is built, and that Warn
 * joins mixed arguments.
 */
using Orvo.Testing;

namespace Orvo.Tests.Logging;

public sealed class LoggerTests
{
    [Fact]
    public void PrintsFromTheMinimumLevelUp()
    {
        using var game = new Driver();
        var logger = new Logger("Tracker");

        logger.Log(() => throw new InvalidOperationException("The line is not printed"));
        logger.Warn(1.5, null, "x");
        // The level is static, so it reaches the logger created earlier; each argument of Warn is
        // followed by a space.
        Logger.LogLevel = Level.LOG;
        logger.Log(() => "lazy");

        Assert.Equal(["[Tracker] 1.5 null x ", "[Tracker] lazy"], game.LogLines);
        Assert.Single(game.Warnings);
    }
}
