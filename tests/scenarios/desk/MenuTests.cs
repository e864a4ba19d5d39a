/*
 * Drives the desk's menu through a simulated player and checks what each entry does to the
 * language, the login, the downloaded pictures and the browser. Each test starts its own player,
 * which is disposed when the test ends. ChooseFromMenu clicks the more button and then the entry
 * by its visible text, so a test that changes the language must use the new wording from then on.
 * Results are read from the screen, the session, or the lists of requests and opened links that
 * the player records.
 */
using Ostralbum.Scenes.Dashboard.Views;

namespace Ostralbum.Scenarios;

public sealed class MenuTests
{
    [Fact]
    public void AChosenLanguageHoldsAtOnceAndAfterARestart()
    {
        using var player = Player.StartAsMember();
        player.ChooseFromMenu("Settings");
        player.Click("Language");
        player.FindText("Português (Brasil)");
        player.ClickText("Deutsch");

        player.WaitForDesk();
        Assert.True(player.Shows("Tauschbörse"));
        player.Restart();
        player.WaitForDesk();
        // The entry is looked up by its German text, so this step already fails if the restart
        // lost the language.
        player.ChooseFromMenu("Einstellungen");
        Assert.Equal("Deutsch", player.Find<SettingsMapping>().LanguageSelectBox.Label?.Text);
    }

    [Fact]
    public void AMemberLogsOutAtOnceAndTheDeskFallsSilent()
    {
        // The interval of 15 seconds is shorter than the wait of 20 below, so a daily timer that
        // outlived the logout would come due while the requests are counted.
        using var player = Player.StartAsMember(rules: rules => rules.DailyPacksInterval = TimeSpan.FromSeconds(15));
        player.Click("daily_packs.get_packs");
        player.ChooseFromMenu("Settings");
        player.Click("settings.btn_logout");
        player.WaitForRoute("Start");

        // Counted only once the start screen is reached, so that requests made by the logout
        // itself belong to the baseline.
        var sent = player.Network.Requests.Count;
        player.Wait(20);
        Assert.Equal(sent, player.Network.Requests.Count);
        Assert.False(player.Session.Login.IsLoggedIn);
    }

    [Fact]
    public void AGuestIsAskedBeforeLoggingOut()
    {
        using var player = Player.StartAsGuest();
        player.ChooseFromMenu("Settings");
        player.Click("settings.btn_logout");
        player.Click("No");
        player.Wait(1);
        Assert.True(player.Session.Login.IsLoggedIn);

        player.Click("settings.btn_logout");
        player.Click("Yes");
        player.WaitForRoute("Start");
    }

    [Fact]
    public void ResettingThePicturesDownloadsThemAgain()
    {
        using var player = Player.StartAsMember();
        var before = downloads();
        player.ChooseFromMenu("Settings");
        player.Click("settings.btn_reset_assets");
        player.Click("Yes");

        player.WaitForDesk();
        Assert.Equal(before + 1, downloads());

        // Counts over the player's whole life, hence the comparison with the earlier count plus
        // one.
        int downloads() => player.Network.Requests.Count(request => request.Url.Contains("hires_veka"));
    }

    [Fact]
    public void TermsAndPartnersOpenInTheBrowser()
    {
        using var player = Player.StartAsMember();
        player.ChooseFromMenu("Terms of use");
        // The final comparison is by order, so the terms link must have arrived before the
        // sponsor's is pressed.
        player.WaitUntil(() => player.Host.OpenedUrls.Count == 1);
        player.ChooseFromMenu("Credits");
        player.Press(player.Find("credits.sponsor"));

        Assert.Equal([player.Session.WebViews.terms_url, AppConfig.Credits.SponsorLink], player.Host.OpenedUrls);
    }
}
