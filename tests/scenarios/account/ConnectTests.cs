/*
 * Plays through turning a guest's account into a member's, with a game and a server that each test
 * starts through Player.StartAsGuest. A test opens the connect from the desk, the switcher or the
 * guest popup, acts on the dialog, and then reads the route, the session and the recorded
 * requests. Where a test takes the uid at the start, it is the yardstick for whether the guest's
 * account was kept. startConnect opens a chosen variant directly and waits for its route.
 */
using Orvo.Sections;
using Ostralbum.Account.Controllers;
using Ostralbum.Account.Models;
using Ostralbum.Account.Views.Connect.Popup;
using Ostralbum.Account.Views.StartConnect;

namespace Ostralbum.Scenarios;

public sealed class ConnectTests
{
    [Fact]
    public void AGuestConnectsAndKeepsTheAlbum()
    {
        // Two stickers are glued so that the count of 2 read after the connect shows that the
        // album came along.
        using var player = Player.StartAsGuest((seeder, guest) => seeder.Glue(guest, [13, 14]));
        player.Server.Seeder.AddMember("kim@example.com", Player.Password, "Kim", "KOR");
        var uid = player.Uid;
        player.Click("desk.complete_account");
        player.WaitForRoute("ConnectProfile");

        player.Click("account.have_account");
        player.SubmitSignOn("Kim");
        player.FindText(
            "This account already has an album. Use another account, or log out and sign in with this one."
        );
        player.Click("gen.ok");
        // SignUp begins with a click on account.sign_up, so this also requires that the refusal
        // led back to the connect dialog.
        player.SignUp();

        // The same uid with guest now false means that the account itself became a member's and
        // was not swapped for another.
        Assert.Equal((uid, false), (player.Uid, player.Session.UserProfile.guest));
        Assert.False(player.Has("desk.complete_account"));
        Assert.Equal(2, player.Get<Controllers.IOwnUserInfoController>().OwnUserInfo.album_collected_stickers);
        Assert.False(player.Get<IStrategyController>().IsConnecting);
        Assert.Empty(player.Sent(Message.Mobile.Session.LoginViaOstra));

        player.Restart();
        player.WaitForDesk();
        Assert.Equal((uid, "Robin"), (player.Uid, player.Session.UserProfile.username));
    }

    // A guest who has forgotten the password of the account to connect resets it, and is back at the connect.
    [Fact]
    public void TheConnectsSignInOffersThePasswordResetAndComesBackToTheConnect()
    {
        using var player = Player.StartAsGuest();
        player.Server.Seeder.AddMember("kim@example.com", Player.Password, "Kim", "KOR");
        player.Click("desk.complete_account");
        player.WaitForRoute("ConnectProfile");
        player.Click("account.have_account");
        player.Find<Desktop.SignOnDialog>();
        player.Wait(0.5f);
        player.AskForPasswordReset("Kim", "kim@example.com");
        player.Wait(1);
        player.PressKey(Key.Escape);

        player.WaitForRoute("ConnectProfile");
        Assert.True(player.Get<IStrategyController>().IsConnecting);
    }

    [Fact]
    public void AConnectToAnAccountThatMustBeRegisteredFirstOffersThePageAndKeepsTheGuest()
    {
        const string Page = "https://example.com/register?from=connect";
        using var player = Player.StartAsGuest();
        var (uid, token) = (player.Uid, player.Get<IRememberMeController>().Remember.access_token);
        // Three dollar signs make {{{Page}}} the interpolation and leave the JSON's own braces as
        // plain text. The reply stays in force to the end of the test.
        using var answer = player.Network.Reply(
            Message.Mobile.Connect.WithOstra,
            $$$"""{"require_registration":{"url":"{{{Page}}}"}}"""
        );
        player.Click("desk.complete_account");
        player.WaitForRoute("ConnectProfile");
        player.Click("account.sign_up");
        player.SubmitSignOn(Player.Email);

        player.FindText("Your account still has to be registered.");
        player.Click(player.Find<Orvo.Notifications.QuestionMapping>().YesButton);
        player.WaitUntil(() => player.Host.OpenedUrls.Count > 0);

        Assert.Equal([Page], player.Host.OpenedUrls);
        Assert.Equal("ConnectProfile", player.Route);
        Assert.True(player.Get<IStrategyController>().IsConnecting);
        Assert.Equal((uid, token), (player.Uid, player.Get<IRememberMeController>().Remember.access_token));
    }

    [Fact]
    public void EachVariantHasItsDialogAndCancellingReturnsToTheDesk()
    {
        using var player = Player.StartAsGuest();

        // The route is ConnectProfile plus the variant, so FromCodes leads to
        // ConnectProfileFromCodes, while Unknown falls back to the plain ConnectProfile.
        foreach (
            var variant in new[] { "FromChallenges", "FromCodes", "FromCollectorsTeam", "AsInterstitial", "Unknown" }
        )
        {
            startConnect(player, variant, variant == "Unknown" ? "ConnectProfile" : $"ConnectProfile{variant}");
            player.SavePicture($"account/connect_{variant}");
            player.Click("close");
            player.WaitForDesk();
        }

        // One token login in all after five openings and cancels: a cancel that logged the guest
        // in again would add another.
        Assert.Single(player.Sent(Message.Mobile.Session.LoginViaAccessToken));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AConnectIsResumedAfterARestart(bool staysGuest)
    {
        using var player = Player.StartAsGuest();
        var uid = player.Uid;
        startConnect(player, ConnectVariant.FromCodes, "ConnectProfileFromCodes");

        // The restart comes while the connect is still open, so the route has to come back from
        // what was saved, variant included.
        player.Restart();
        player.WaitForRoute("ConnectProfileFromCodes");
        if (staysGuest)
            player.Click("account.connect.stay_guest");
        else
            player.SignUp();
        player.WaitForDesk();

        // One line serves both cases, as guest must equal staysGuest: true after declining, false
        // after signing up. The uid is the same either way.
        Assert.Equal((uid, staysGuest), (player.Uid, player.Session.UserProfile.guest));
    }

    [Fact]
    public void TheGuestPopupStartsAConnectOnlyWhenAskedTo()
    {
        using var player = Player.StartAsGuest();

        showPopup();
        player.SavePicture("account/guest_popup");
        // Clicks a bare position instead of a button: the popup goes away and no connect starts,
        // as the scene is still Dashboard.
        player.Click(new Vector2(20, 540));
        player.Wait(1);
        Assert.False(player.Has<GuestPopupView>());
        Assert.Equal("Dashboard", Scene.Name);

        showPopup();
        player.Click("account.guest.complete");
        player.WaitForRoute("ConnectProfile");

        void showPopup()
        {
            var popup = GuestPopupView.CreateInstance();
            popup.Init();
            popup.Show();
            player.Wait(0.5f);
        }
    }

    private static void startConnect(Player player, string variant, string expectedRoute)
    {
        player.Get<ISwitcher>().To(Screens.Account.StartConnect, new StartConnectPayload(variant));
        player.WaitForRoute(expectedRoute);
    }
}
