/*
 * Plays online with the detailed log switched on, through every step that handles a password, a
 * token or a cookie, and then searches the log for those values. The secrets are gathered after
 * the play, because the token and the cookies come into being along the way.
 */
using Ostralbum.Scenes.Dashboard.Views.MagicCube;
using Ostralbum.Scenes.Dashboard.Views.VirtualMagicCube;

namespace Ostralbum.Scenarios;

public sealed class DevelopmentLogTests
{
    [Fact]
    public void TheDetailedLogOfAPlaythroughHoldsNoSecret()
    {
        // With no bonus chance and no achievements, the fixed sequence of clicks below meets the
        // same screens in each run.
        using var player = Player.Start(
            new LaunchOptions { Online = true, Development = true },
            rules => (rules.BonusChancePercent, rules.GrantAchievements) = (0, false)
        );
        player.ReachNewAccount();
        player.SignUp();
        player.OpenPack();
        player.WaitForDesk();
        player.OpenCube();
        player.Redeem("KICKOFF");
        var cube = player.Find<VirtualMagicCubeMapping>();
        player.Find<ContentView>();
        player.Click(player.CenterOf(cube.CloseButton));
        player.SpinWheel();
        player.Click("general.continue");
        player.WaitForCube();
        player.Click(cube.CloseButton);
        player.WaitForDesk();
        player.CreateTeam(password: "team-secret");

        // Takes the values out of all Cookie headers sent: "a=1; b=abcdefgh" gives "1" and
        // "abcdefgh". Values under eight characters are dropped, since a "1" would match harmless
        // lines.
        var cookies = player
            .Network.Requests.Select(request => request.Headers.GetValueOrDefault("Cookie"))
            .OfType<string>()
            .SelectMany(header => header.Split(';'))
            .Select(cookie => cookie.Split('=', 2) is [_, var value] ? value.Trim() : "")
            .Where(value => value.Length >= 8)
            .Distinct();
        string[] secrets = [Player.Password, "team-secret", player.Session.access_token, .. cookies];

        // Without this an empty log would pass the search below.
        Assert.True(player.LogLines.Count > 50, "The detailed log is switched on.");
        // Yields the offending lines, so a failure shows them. Empty secrets are skipped because
        // every line contains the empty string.
        Assert.Empty(
            from line in player.LogLines
            from secret in secrets
            where secret.Length > 0 && line.Contains(secret, StringComparison.Ordinal)
            select line
        );
    }
}
