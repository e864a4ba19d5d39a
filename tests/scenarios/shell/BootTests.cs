/*
 * Follows the start of the game after the consent, through the version check and the boot request
 * to the sign-in, the update notice, the farewell or a retry. The tests steer the server by its
 * rules, or stall, rewrite and break single replies, and then check the screen and the requests
 * that were sent. A network fault holds for its using block, so what comes after the block meets a
 * working server again.
 */
namespace Ostralbum.Scenarios;

public sealed class BootTests
{
    [Fact]
    public void ACurrentGameFetchesItsTranslationsAndIsWelcomed()
    {
        using var player = Player.Start(new() { Online = true, Language = SystemLanguage.German });
        // Holds the version check, so that the connecting screen stays long enough for its
        // picture.
        using (player.Network.Stall("version.json"))
        {
            player.GiveConsent();
            player.WaitForScene("Main");
            player.Wait(2);
            player.SavePicture("shell/connecting");
        }

        player.Find("start.new.button");
        player.Wait(1.5f);
        player.SavePicture("shell/welcome");

        // Single fails on a second boot request as well as on none.
        var boot = Assert.Single(
            player.Network.Requests,
            request => request.Url.EndsWith("/mobile/boot.json", StringComparison.Ordinal)
        );
        Assert.Equal(
            ("mobile_hires_android", "de", AppConfig.Version.ToString()),
            (boot.Field("client"), boot.Field("locale"), boot.Field("version"))
        );
        Assert.Equal(7, Disk.FilesIn(Path.Combine(player.DataFolder, "babel")).Length);
        Assert.False(Disk.FolderExists(Path.Combine(player.DataFolder, "enginebundles")));
    }

    /// <summary>
    /// The parts of a version are compared as numbers: 3.10 is newer than 3.4, although it would be
    /// smaller as a decimal. An equal version goes on, and a text that is no version leads to a
    /// retry.
    /// </summary>
    [Theory]
    [InlineData("3.4.1", "boot.update.title")]
    [InlineData("3.10", "boot.update.title")]
    [InlineData("3.4", "start.new.button")]
    [InlineData("soon", "general.retry")]
    public void TheServersVersionDecidesWhetherTheGameGoesOn(string version, string shown)
    {
        using var player = Player.Start(new() { Online = true }, rules => rules.Version = version);
        player.GiveConsent();
        player.Find(shown);
        // Two more steps give a boot request the time to show up, so that its absence in the other
        // cases means something.
        player.Step(2);
        if (shown == "boot.update.title")
            player.SavePicture("shell/update");

        Assert.Equal(
            shown == "start.new.button",
            player.Network.Requests.Any(request => request.Url.EndsWith("boot.json", StringComparison.Ordinal))
        );
    }

    [Fact]
    public void TheServersFarewellEndsTheSeason()
    {
        using var player = Player.Start(new() { Online = true }, rules => rules.GameOver = true);
        player.GiveConsent();
        player.Click("GoToUrl");
        player.SavePicture("shell/game_over");

        Assert.StartsWith(player.Server.Address, Assert.Single(player.Host.OpenedUrls));
        Assert.Equal("Main", Scene.Name);
    }

    /// <summary>
    /// Without an address the button quits the game; with one that is not a web address it neither
    /// opens nor quits.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("file:///bin/sh", false)]
    public void AFarewellWithoutAWebAddressOpensNothing(string url, bool quits)
    {
        using var player = Player.Start(new() { Online = true });
        // Cuts the closing brace off the reply and adds the farewell before a new one, so {"a":1}
        // becomes {"a":1,"game_over":{...}}. The rest of the reply stays as the server sent it.
        using var farewell = player.Network.Rewrite(
            "boot.json",
            body => $$$"""{{{body[..^1]}}},"game_over":{"title":"Bye","url":"{{{url}}}"}}"""
        );
        player.GiveConsent();
        player.Click("GoToUrl");

        Assert.Empty(player.Host.OpenedUrls);
        Assert.Equal(quits, player.Host.HasQuit);
    }

    [Theory]
    [InlineData("version.json", "unreachable")]
    [InlineData("version.json", "endless")]
    [InlineData("boot.json", "unreachable")]
    [InlineData("boot.json", """{"api":"text","assets":{"host":"a"}}""")]
    public void AFailedCheckCanBeTriedAgain(string request, string fault)
    {
        using var player = Player.Start(new() { Online = true });
        // A fault that starts with a brace is sent as the reply's body; the others name a way in
        // which the request breaks.
        using (fault.StartsWith('{') ? player.Network.Reply(request, fault) : player.Network.Break(request, fault))
        {
            player.GiveConsent();
            player.Click("general.retry");
            player.Wait(1);
            player.Find("general.retry");
            player.SavePicture("shell/unreachable");
            // The first try and one retry make two requests, so the game does not repeat a failed
            // check on its own.
            Assert.Equal(
                2,
                player.Network.Requests.Count(sent => sent.Url.EndsWith(request, StringComparison.Ordinal))
            );
        }

        player.Click("general.retry");
        player.WaitForScene("Signin");
    }
}
