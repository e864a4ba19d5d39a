/*
 * Covers the privacy consent that a first start asks for: its link, its language, the logo above
 * it and the notice that stands in for missing content. Players start offline unless Online is
 * set, and then go on to OfflineMode instead of the server. Some tests change the preferences or
 * the host and then restart the player, because the change is to be met by a fresh start.
 */
using Ostralbum.Signin;

namespace Ostralbum.Scenarios;

public sealed class ConsentTests
{
    /// <summary>
    /// The preference that keeps the consent; it is absent until the player agrees and then holds
    /// 1.
    /// </summary>
    private const string ConsentKey = "ModelPersistence.2020.AgreementPrivacy.privacy.agreed";

    [Fact]
    public void ConsentIsAskedForOnceAndTheOfflineStartStaysOffTheNetwork()
    {
        using var player = Player.Start();
        player.StopAt("OfflineMode");
        player.Click("ostra_privacy.read");
        player.SavePicture("shell/consent");
        Assert.Equal(["https://ostra.example.com/privacy?locale=en"], player.Host.OpenedUrls);
        // Reading the privacy page does not count as consent.
        Assert.False(Preferences.Has(ConsentKey));

        player.GiveConsent();
        player.WaitForScene("OfflineMode");
        Assert.Equal(1, Preferences.GetInt(ConsentKey, 0));

        player.Restart();
        player.StopAt("OfflineMode");
        // The assertion stands inside the condition, so it is checked at each poll. A consent that
        // only flashed up on the way would fail the test too.
        player.WaitUntil(() =>
        {
            Assert.False(player.Has("ostra_privacy.agree"));
            return Scene.Name == "OfflineMode";
        });
        Assert.Empty(player.Network.Requests);
    }

    // The consent, the boot, the download and the sign-in choice each come in their own scene, below the same logo.
    [Fact]
    public void TheLogoStaysFromTheConsentToTheSignInChoiceAndGivesWayToADialog()
    {
        using var player = Player.Start(new() { Online = true });
        player.GiveConsent();
        // Goes on frame by frame until the sign-in choice is there and fully faded in. The limit
        // of 600 frames keeps a start that hangs from looping forever.
        for (var frame = 0; !player.Has("start.new.button") || player.Find<StartMapping>().Window.Alpha < 1; frame++)
        {
            Assert.True(frame < 600, "The sign-in choice never came.");
            player.Step();
            // The frame is part of both tuples, so it never decides the result, but a failure
            // names the frame in which the logo faded.
            Assert.Equal((frame, 1f), (frame, logo(player)));
        }

        player.Click("start.new.button");
        player.WaitForRoute(Screens.Account.NewAccount);
        player.Wait(0.5f);
        Assert.Equal(0, logo(player));
    }

    /// <summary>
    /// Takes the most visible of all titles, since two scenes can overlap: alphas of 0.2 and 1 give
    /// 1. A title without a CanvasGroup counts as fully visible, and no title at all gives 0.
    /// </summary>
    private static float logo(Player player) =>
        player.FindAll("Title").Select(title => title.Get<CanvasGroup>()?.Alpha ?? 1).DefaultIfEmpty(0).Max();

    [Fact]
    public void OnlineThePrivacyLinkLeadsToTheServersPageInThePlayersLanguage()
    {
        using var player = Player.Start(new() { Online = true, Language = SystemLanguage.German });
        player.Click("ostra_privacy.read");

        // Fetches the opened address itself, so the test checks the language of the page and not
        // just the link.
        using var page = WebRequest.Get(Assert.Single(player.Host.OpenedUrls)).Send();
        player.WaitUntil(() => page.IsDone);
        Assert.Contains("<html lang=\"de\">", page.Text);
    }

    [Fact]
    public void AnAddressThatTheSystemCannotOpenIsShownWithAButtonThatCopiesIt()
    {
        const string Address = "https://ostra.example.com/privacy?locale=en";
        using var player = Player.Start();
        player.StopAt("OfflineMode");
        // Makes the host refuse the address, so the dialog has to offer it for copying.
        player.Host.RefusesUrls = true;
        player.Click("ostra_privacy.read");

        player.FindText("The page could not be opened.");
        player.FindText(Address);
        player.Click("Copy");
        player.FindText("Address copied");
        player.SavePicture("shell/address_not_opened");
        Assert.Equal(Address, player.Host.Clipboard);

        player.Click("gen.ok");
        // The dialog has to be gone before the link is clicked again. The second one must offer to
        // copy afresh instead of still saying that the address is copied.
        player.WaitUntil(() => !player.Shows(Address));
        player.Click("ostra_privacy.read");
        player.FindText("Copy address");
    }

    /// <summary>
    /// German is taken from the system, Dutch falls back to English, and a chosen French wins over
    /// a German system.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.German, null, "Vor dem Anpfiff")]
    [InlineData(SystemLanguage.Dutch, null, "Before kick-off")]
    [InlineData(SystemLanguage.German, "fr", "Avant le coup d'envoi")]
    public void TheLanguageIsTheChosenOneElseTheSystemsElseEnglish(SystemLanguage system, string? chosen, string title)
    {
        using var player = Player.Start(new() { Language = system });
        if (chosen is not null)
        {
            Preferences.SetString("ModelPersistence.2020.AppSettings.singleton.locale", chosen);
            // The choice is written while the game runs and takes effect with the restart; the
            // step between lets a frame pass first.
            player.Step();
            player.Restart();
        }

        player.FindText(title);
        player.Wait(1);
        player.SavePicture($"shell/consent_{chosen ?? system.ToString()}");
    }

    [Fact]
    public void WithoutItsContentTheGameSaysSoAndAsksForAccess()
    {
        using var empty = new TempFolder();
        using var player = Player.Start();
        // An empty folder takes the place of the content and the permission to read is denied, so
        // the restarted game finds nothing and cannot get access.
        player.Host.Installation = player.Host.Installation with { ContentFolder = empty.Path };
        player.Host.DeniedPermissions.Add("android.permission.READ_EXTERNAL_STORAGE");
        player.Restart();

        var check = player.Find<ObbCheckControl>();
        player.Click(check.PermissionButton);
        // The dialog is blocked right after the request for access; once the refusal is in, the
        // second hint is highlighted.
        Assert.False(check.Dialog.Interactable);
        player.Wait(1.1f);
        Assert.Equal(check.HighlightColor, check.Info2Text.Color);
        player.SavePicture("shell/no_content");

        player.Click(check.RestartButton);
        // The restart button ends the game; it does not start it again by itself.
        Assert.True(player.Host.HasQuit);
    }
}
