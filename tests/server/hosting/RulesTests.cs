/*
 * Builds a small in-memory configuration under the `Rules:` prefix and hands it to `Rules.Apply`,
 * to find the figures at which a setting turns from taken to refused. Bad values must end in an
 * `InvalidOperationException` whose text is compared, while good values need only pass without
 * one. The private `apply` at the end is the way in for the tests of single figures. One further
 * test goes through `StandaloneServer` instead, to see the same refusal arrive from a command-line
 * argument.
 */
using Microsoft.Extensions.Configuration;
using Ostralbum.LocalServer.Processes;

namespace Ostralbum.LocalServer.Tests;

/// <summary>A rule that the server cannot work with stops it at start, with one line that names the setting.</summary>
public sealed class RulesTests
{
    /// <summary>
    /// Most rows hold a value that reads well but lies just past an end of its range, such as 101
    /// where 100 is the greatest. "soon" and "many" cannot be read as their type at all. For "many"
    /// the row expects the quoted key instead of a range, because reading fails before there is a
    /// figure to compare.
    /// </summary>
    [Theory]
    [InlineData("PollInterval", "00:00:00.5", "must be from 00:00:01 to 36500.00:00:00")]
    [InlineData("WrongPasswordWindow", "10675199.02:48:05", "must be from 00:00:01 to 36500.00:00:00")]
    [InlineData("SimulatedSwapDelay", "-00:00:01", "must be from 00:00:00 to 36500.00:00:00")]
    [InlineData("LongestSignInPause", "00:00:10", "must be from 00:00:30 to 36500.00:00:00")]
    [InlineData("StickersPerPack", "0", "must be from 1 to 100")]
    [InlineData("DailyPacks", "-1", "must be from 0 to 1000")]
    [InlineData("PasswordHashIterations", "500001", "must be from 1 to 500000")]
    [InlineData("WrongPasswordsBeforePause", "10001", "must be from 1 to 10000")]
    [InlineData("StartingPacks", "1001", "must be from 0 to 1000")]
    [InlineData("StickersPerPack", "101", "must be from 1 to 100")]
    [InlineData("DailyPacks", "2147483647", "must be from 0 to 1000")]
    [InlineData("GuestDailyPacks", "1001", "must be from 0 to 1000")]
    [InlineData("GuestOpensPerDay", "1001", "must be from 0 to 1000")]
    [InlineData("SwapsPerBonus", "1001", "must be from 1 to 1000")]
    [InlineData("MaxTeamMembers", "1001", "must be from 1 to 1000")]
    [InlineData("SwapLooksPerCall", "0", "must be from 1 to 1000")]
    [InlineData("SwapLooksPerCall", "1001", "must be from 1 to 1000")]
    [InlineData("RankingAge", "-00:00:01", "must be from 00:00:00 to 36500.00:00:00")]
    [InlineData("RankingAge", "36500.00:00:01", "must be from 00:00:00 to 36500.00:00:00")]
    [InlineData("BonusChancePercent", "101", "must be from 0 to 100")]
    [InlineData("Version", "soon", "must be a version such as 3.4.0")]
    [InlineData("SimulatedTeamPassword", " welcome", "must be a team password: 1 to 30 characters")]
    [InlineData("DailyPacks", "many", "'Rules:DailyPacks'")]
    public void ARuleThatCannotWorkIsRefused(string name, string value, string problem)
    {
        var refusal = Assert.Throws<InvalidOperationException>(() => apply((name, value)));

        Assert.Contains(problem, refusal.Message);
        // The key is checked apart from the problem, since several settings share one range text,
        // and the range alone would not tell an operator which of them to change.
        Assert.Contains($"Rules:{name}", refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
    }

    /// <summary>
    /// There is no assertion because an exception from `apply` fails the test by itself. The
    /// figures sit on the edge of what is allowed, so a bound that became exclusive would show
    /// here: a `PollInterval` of 00:00:01 passes, while the half second above is refused.
    /// </summary>
    [Fact]
    public void TheRulesByDefaultAndTheirLeastFiguresAreTaken() =>
        apply(
            ("PollInterval", "00:00:01"),
            ("SimulatedSwapDelay", "00:00:00"),
            ("LongestSignInPause", "00:00:30"),
            ("StartingPacks", "0"),
            ("SwapLooksPerCall", "1"),
            ("RankingAge", "00:00:00"),
            ("BonusChancePercent", "100")
        );

    [Fact]
    public void TheGreatestFiguresAreTaken() =>
        apply(
            ("PasswordHashIterations", "500000"),
            ("WrongPasswordsBeforePause", "10000"),
            ("StartingPacks", "1000"),
            ("StickersPerPack", "100"),
            ("DailyPacks", "1000"),
            ("GuestDailyPacks", "1000"),
            ("GuestOpensPerDay", "1000"),
            ("SwapsPerBonus", "1000"),
            ("SwapLooksPerCall", "1000"),
            ("RankingAge", "36500.00:00:00"),
            ("MaxTeamMembers", "1000")
        );

    [Fact]
    public void TheStandaloneServerRefusesAZeroPollIntervalWithOneLine()
    {
        var folder = Directory.CreateTempSubdirectory("ostralbum-rules").FullName;
        try
        {
            var refusal = Assert.Throws<InvalidOperationException>(() =>
                new StandaloneServer(folder, "--Rules:PollInterval=00:00:00")
            );
            // The message carries other text ahead of the refusal, so only its end is compared.
            // The leading line break proves that the refusal stands on a line of its own, and
            // `TrimEnd` drops whatever line end follows it.
            Assert.EndsWith(
                "\nCannot start the server: Rules:PollInterval must be from 00:00:01 to 36500.00:00:00.",
                refusal.Message.TrimEnd()
            );
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Each name gets the `Rules:` prefix here, so callers pass the bare setting name. Settings
    /// that are not passed stay out of the configuration and keep the values of a new `Rules`.
    /// </summary>
    private static void apply(params (string Name, string Value)[] settings) =>
        new Rules().Apply(
            new ConfigurationBuilder()
                .AddInMemoryCollection(
                    settings.Select(setting => new KeyValuePair<string, string?>(
                        $"Rules:{setting.Name}",
                        setting.Value
                    ))
                )
                .Build()
        );
}
