/*
 * Checks how a player gets into the game and out again: as a guest by device, silently by the
 * stored access token, or with credentials on the login screen. Each test starts its own Player,
 * breaks or rewrites single server answers through player.Network where it needs to, and judges by
 * the route, the session, the stored preferences and the fields of the requests sent. Restart is
 * the usual way to provoke a silent login, which reads the token that an earlier login in the same
 * test has stored. An answer changed in a using block is back to normal when the block ends.
 */
using System.Text.RegularExpressions;
using System.Web;
using Orvo.Network.Http;
using Orvo.Notifications;
using Orvo.Sections;
using Ostralbum.Account.Controllers;
using Ostralbum.Push.Services;
using static Ostralbum.Message.Mobile.Session;

namespace Ostralbum.Scenarios;

public sealed class LoginTests
{
    /// <summary>
    /// The key has to match the one that the game writes. With a wrong key, the checks that the
    /// token is gone would pass without testing anything, which is why silentLogin first asserts
    /// that it is there.
    /// </summary>
    private const string TokenKey = "ModelPersistence.2020.RememberMe.singleton.access_token";
    private const string InviteKey = "ModelPersistence.2020.Invite.singleton.ref_token";

    [Fact]
    public void AGuestReachesTheDeskAndComesBackSilently()
    {
        using var player = Player.Start(new() { Online = true, Development = true });
        player.PlayAsGuest();
        var (uid, token) = (player.Uid, player.Session.access_token);

        Assert.True(player.Session.UserProfile.guest);
        // fieldsOf keeps the order of the body, so this pins the order of the fields as well as
        // their names. Without an invite there is no ref_token among them.
        Assert.Equal(
            "client locale platform version device_unique_identifier device_model",
            fieldsOf(player.Sent(LoginViaDevice).Single())
        );
        var push = player.Sent(Message.Mobile.RegisterDeviceToken).Single();
        Assert.Equal("bundle_id token_type device_token locale", fieldsOf(push));

        string[] secrets = [token, player.Session.Login.token, push.Field("device_token") ?? ""];
        // The session's own text is held to the same rule as the log, so that printing a session
        // cannot give a token away either.
        var written = string.Join('\n', [.. player.LogLines, player.Session.ToString()]);
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, written));
        // The token has to survive the restart below, yet must not stand readable in the
        // preferences file.
        Assert.DoesNotContain(token, Disk.ReadText(Path.Combine(player.DataFolder, "preferences.json")));

        player.Restart();
        player.WaitForDesk();

        Assert.Equal(uid, player.Uid);
        // The first login went over LoginViaDevice, so the single token login is the one after the
        // restart, and it must carry the token from before.
        Assert.Equal(token, player.Sent(LoginViaAccessToken).Single().Field("access_token"));
    }

    [Theory]
    [InlineData("revoked")]
    [InlineData("unreadable")]
    public void AnUnusableTokenLeadsQuietlyToTheStart(string fault)
    {
        using var player = Player.StartAsGuest();
        // Two ways to spoil the same token: the server stops accepting it, or the stored value can
        // no longer be read by the game.
        if (fault == "revoked")
            player.Server.Seeder.RevokeAccessTokens(player.Uid);
        else
            Preferences.SetString(TokenKey, "scrambled");
        player.Step();

        player.Restart();
        player.WaitForRoute("Start");

        // No gen.ok means that no error popup is up. AutoLoginAvailable must be false as well, or
        // the next start would try the useless token again.
        Assert.False(player.Has("gen.ok"));
        Assert.False(player.Get<IRememberMeController>().AutoLoginAvailable);
    }

    [Fact]
    public void ASilentLoginWhoseAnswerLeavesOutTheTokenGoesOnWithTheOneItSent()
    {
        using var player = Player.StartAsGuest();
        var (uid, token) = (player.Uid, player.Session.access_token);
        // The server's real answer passes through withoutToken, so everything but the missing
        // token is genuine. The block has to span the restart, because that is when the silent
        // login is sent.
        using (player.Network.Rewrite(LoginViaAccessToken, withoutToken))
        {
            player.Restart();
            player.WaitForDesk();
        }

        Assert.Equal((uid, token), (player.Uid, player.Session.access_token));
        Assert.True(player.Get<IRememberMeController>().AutoLoginAvailable);

        static string withoutToken(string answer)
        {
            var fields = System.Text.Json.Nodes.JsonNode.Parse(answer)!.AsObject();
            fields.Remove("access_token");
            return fields.ToJsonString();
        }
    }

    /// <summary>
    /// The first two rows spoil the login part (an object without a token, then a bare string), the
    /// next two the access token. The last row goes through the device login and has no access
    /// token at all.
    /// </summary>
    [Theory]
    [InlineData(LoginViaAccessToken, "\"access_token\":\"merged\",", """{"uid":"merged"}""")]
    [InlineData(LoginViaAccessToken, "\"access_token\":\"merged\",", "\"merged\"")]
    [InlineData(LoginViaAccessToken, "\"access_token\":\"\",", """{"uid":"merged","token":"merged"}""")]
    [InlineData(LoginViaAccessToken, "\"access_token\":7,", """{"uid":"merged","token":"merged"}""")]
    // After the failure the session holds no token for an answer without one to go on with.
    [InlineData(LoginViaDevice, "", """{"uid":"merged","token":"merged"}""")]
    public void AnAnswerThatCannotSignInLeavesWhatAFailureLeavesAndNoneOfItIsTaken(
        string path,
        string token,
        string login
    )
    {
        // The token fragment brings its own comma, so that leaving it out still gives valid JSON.
        // The texts all read merged, and so does the tracking key, so one search for that word
        // finds whatever was taken over.
        var answer = $$"""
            { {{token}} "login":{{login}}, "profile":{"id":7,"username":"merged"},
              "web_views":{"profile_url":"https://example.com/merged"}, "notification":{"title":"merged","info":"merged"},
              "tracking":{"merged":"1"} }
            """;
        using var player = Player.StartAsGuest();
        // The yardstick is the session after a silent login that fails outright. A refused answer
        // must leave exactly the same behind.
        var failed = silentLogin(player, () => player.Network.Fail(LoginViaAccessToken));
        // For the token rows this is null, which a using statement accepts and ignores. The guest
        // login then succeeds for real and stores the token that the second silent login needs.
        using (path == LoginViaDevice ? player.Network.Reply(LoginViaDevice, answer) : null)
        {
            player.Click("start.new.button");
            player.Click("account.play_as_guest");
            if (path == LoginViaDevice)
                player.WaitUntil(player.Has<ErrorView>);
            else
                player.WaitForDesk();
        }

        // The device row has already had its bad answer above, so its session is read as it
        // stands. The other rows restart into the bad answer now.
        var refused =
            path == LoginViaDevice
                ? sessionOf(player)
                : silentLogin(player, () => player.Network.Reply(LoginViaAccessToken, answer));

        Assert.Equal(failed, refused);
        Assert.DoesNotContain("merged", refused);

        // Takes the fault as a function so that it begins only after the stored token is
        // confirmed. Without a token the restart would reach Start with no login tried, and the
        // comparison would prove nothing.
        static string silentLogin(Player player, Func<IDisposable> fault)
        {
            Assert.True(Preferences.Has(TokenKey));
            using (fault())
            {
                player.Restart();
                player.WaitForRoute("Start");
            }
            return sessionOf(player);
        }

        // Flattens the session and the presence of the stored token into one string, so that a
        // single comparison covers them all. Tracking gives its keys, not its values.
        static string sessionOf(Player player)
        {
            var session = player.Session;
            return string.Join(
                ' ',
                session.access_token,
                session.Login.uid,
                session.Login.token,
                session.UserProfile.id,
                session.UserProfile.username,
                session.WebViews.profile_url,
                session.Notification.title,
                string.Join(',', session.Tracking.Keys),
                Preferences.Has(TokenKey)
            );
        }
    }

    [Theory]
    [InlineData(LoginViaAccessToken, "Start")]
    [InlineData(LoginViaDevice, Screens.Account.NewAccount)]
    public void AnAccountThatMustBeRegisteredFirstIsOfferedThePageAndForgotten(string login, string route)
    {
        const string Page = "https://example.com/register?from=game";
        var silently = login == LoginViaAccessToken;
        using var player = silently ? Player.StartAsGuest() : Player.Start(new() { Online = true });
        // Set up after StartAsGuest has logged in, so in the silent case it meets only the login
        // of the restart. The answer carries an access token too, which must be neither stored nor
        // used.
        using var answer = player.Network.Reply(
            login,
            $$$"""{"access_token":"unregistered","require_registration":{"url":"{{{Page}}}"}}"""
        );
        if (silently)
            player.Restart();
        else
        {
            player.ReachNewAccount();
            player.Click("account.play_as_guest");
        }

        player.FindText("Your account still has to be registered.");
        // The question leaves the player where the login began: at Start after a silent login, at
        // the new-account screen after the button.
        player.WaitForRoute(route);
        player.Wait(0.5f);
        player.SavePicture($"account/register-{route}");
        player.Click(player.Find<Orvo.Notifications.QuestionMapping>().YesButton);
        player.WaitUntil(() => player.Host.OpenedUrls.Count > 0);

        Assert.Equal([Page], player.Host.OpenedUrls);
        Assert.False(Preferences.Has(TokenKey));
        Assert.False(player.Session.Login.IsLoggedIn);
    }

    [Fact]
    public void LoggingOutForgetsTheAccountEvenWhenTheServerIsDown()
    {
        using var player = Player.StartAsMember();
        // The failure is not disposed, so it lasts for the rest of the test. Forgetting the
        // account must therefore not depend on the server's answer.
        player.Network.Fail(Disconnect);

        player.Click("desk.navigation.more");
        player.ClickText("Settings");
        player.Click("settings.btn_logout");
        player.WaitForRoute("Start");

        // The request still went out once, with the token, so the token must be read for it before
        // it is forgotten.
        Assert.Equal("device_unique_identifier access_token locale", fieldsOf(player.Sent(Disconnect).Single()));
        Assert.False(Preferences.Has(TokenKey));
        Assert.False(player.Session.Login.IsLoggedIn);
        Assert.True(player.Get<IClient>().Cookies.IsEmpty);
    }

    [Fact]
    public void AnInviteOutlastsARestartAndAFailedLoginAndIsNeverLogged()
    {
        using var player = Player.Start(new() { Online = true, Development = true });
        player.ReachSignIn();
        // Only AbC_12 is sent later on. The upper-case R in the path does no harm, and neither of
        // the next two links, one with a query and one with a closing slash, replaces the code.
        player.DropLink("https://example.com/R/AbC_12");
        player.DropLink("https://example.com/r/other?x=1");
        player.DropLink("https://example.com/r/other/");
        Assert.DoesNotContain(player.LogLines, line => line.Contains("AbC_12"));

        player.Restart();
        player.WaitForRoute("Start");
        player.Click("start.new.button");
        // The error popup is closed while the failure still holds. The second click comes after
        // the block, when the server answers again.
        using (player.Network.Fail(LoginViaDevice))
        {
            player.Click("account.play_as_guest");
            player.Click("gen.ok");
        }
        player.Click("account.play_as_guest");
        player.WaitForDesk();

        // Two entries for two attempts: the failed login sent the invite and kept it, and the
        // successful one sent it again and then removed it.
        Assert.Equal(["AbC_12", "AbC_12"], player.Sent(LoginViaDevice).Select(request => request.Field("ref_token")));
        Assert.False(Preferences.Has(InviteKey));
    }

    [Fact]
    public void TheNoticeHoldsTheLoginUpAndLetsItGoOnOnce()
    {
        using var player = Player.Start(
            new() { Online = true },
            rules =>
                (rules.LoginNoticeTitle, rules.LoginNoticeText) = (
                    "Half-time",
                    "Swaps rest on Sunday from two to four."
                )
        );
        player.ReachNewAccount();
        player.Click("account.play_as_guest");
        player.WaitForRoute(Screens.Account.LoginNotification);
        player.SavePicture("account/notice");
        Assert.True(player.Shows("Swaps rest on Sunday from two to four."));
        // No profile status has been asked for yet, which shows that the login is really waiting
        // behind the notice and not running on beneath it.
        Assert.Empty(player.Sent(Message.Mobile.Profile.Status));

        // Both clicks go to the same Button with no wait between them, like a double tap. If each
        // carried the login on, the Single checks below would find two requests.
        var ok = player.Find("gen.ok").Require<Button>();
        ok.Click();
        ok.Click();
        player.WaitForDesk();

        Assert.Single(player.Sent(Message.Mobile.Profile.Status));
        Assert.Single(player.Sent(Message.Mobile.RegisterDeviceToken));

        // Another account logs in, and its answer brings no notice at all.
        player.Server.Seeder.AddMember("kim@example.com", Player.Password, "Kim", "KOR");
        player.Click("desk.navigation.more");
        player.ClickText("Settings");
        player.Click("settings.btn_logout");
        player.Click(player.Find<Orvo.Notifications.QuestionMapping>().YesButton);
        player.WaitForRoute("Start");
        // Cuts the notification object out of the real answer, up to its first closing brace and
        // with a comma that follows. This works as long as the object is flat and its texts hold
        // no closing brace.
        using var noNotice = player.Network.Rewrite(
            LoginViaCredentials,
            body => Regex.Replace(body, "\"notification\":\\{[^}]*\\},?", "")
        );
        player.Get<ISwitcher>().To(Screens.Account.Login);
        player.WaitForRoute(Screens.Account.Login);
        player.Fill(player.Find("account.email_hint"), "Kim");
        player.Fill(player.Find("account.password_hint"), Player.Password);
        player.PressKey(Key.Enter);

        // A notice left over from the first login would hold this one up at its dialog.
        player.WaitForDesk();
        Assert.Equal("Kim", player.Session.UserProfile.username);
    }

    [Theory]
    [InlineData(Screens.Account.Login, "account.email_hint")]
    [InlineData(Screens.Account.PasswordReset, "password_reset.username_hint")]
    public void AScreenForTypingOpensWithTheKeysInItsFirstField(string route, string field)
    {
        using var player = Player.Start(new() { Online = true });
        player.ReachSignIn();
        player.Get<ISwitcher>().To(route);
        player.WaitForRoute(route);
        player.Wait(0.5f);
        // Nothing was clicked or filled before this, so the text arrives only if the screen gave
        // its first field the focus by itself.
        player.Type("kim");

        Assert.Equal("kim", player.Find(field).Get<TextField>()?.Text);
    }

    [Fact]
    public void CredentialsLogInAfterAWrongPasswordAndAReset()
    {
        using var player = Player.Start(new() { Online = true });
        var uid = player.Server.Seeder.AddMember("kim@example.com", Player.Password, "Kim", "KOR");
        player.ReachSignIn();
        player.Get<ISwitcher>().To(Screens.Account.Login);
        player.WaitForRoute(Screens.Account.Login);
        logIn("wrong");
        player.FindText("The login or the password is wrong.");
        player.Click("gen.ok");

        player.Click("password_reset.open");
        player.WaitForRoute(Screens.Account.PasswordReset);
        player.SavePicture("account/password_reset");
        // The user name is right and only the address is wrong, so both must belong to the same
        // account. The form stays open, as the next call fills it again.
        reset("nobody@example.com", "We could not find an account with this user name and e-mail address.");
        reset("kim@example.com", "We have sent an e-mail to kim@example.com.");

        player.Click("close");
        player.WaitForRoute(Screens.Account.Login);
        player.SavePicture("account/login");
        // Coming back from the reset finds both fields empty, which is why logIn fills in the name
        // again and not just the password.
        Assert.All(player.FindAll<TextField>(), field => Assert.Empty(field.Text));
        logIn(Player.Password);
        player.WaitForDesk();
        Assert.Equal(uid, player.Uid);

        void logIn(string password)
        {
            player.Fill(player.Find("account.email_hint"), "Kim");
            player.Fill(player.Find("account.password_hint"), password);
            player.PressKey(Key.Enter);
        }

        void reset(string email, string outcome)
        {
            player.Fill(player.Find("password_reset.username_hint"), "Kim");
            player.Fill(player.Find("account.email_hint"), email);
            player.Click("password_reset.submit");
            player.FindText(outcome);
            player.Click("gen.ok");
        }
    }

    [Fact]
    public void AnAccountPausedByWrongPasswordsSaysHowLongToWaitInTheGameAndInTheSignOnDialog()
    {
        const string Paused = "Too many wrong passwords for this account. Please try again in 10\u00a0min.";
        // One wrong password is enough for a pause of ten minutes. That first attempt still gets
        // the ordinary refusal; the pause shows from the next one on.
        using var player = Player.Start(
            new() { Online = true },
            rules => (rules.WrongPasswordsBeforePause, rules.FirstSignInPause) = (1, TimeSpan.FromMinutes(10))
        );
        player.Server.Seeder.AddMember("kim@example.com", Player.Password, "Kim", "KOR");
        player.ReachSignIn();
        player.Get<ISwitcher>().To(Screens.Account.Login);
        player.WaitForRoute(Screens.Account.Login);
        player.Fill(player.Find("account.email_hint"), "Kim");
        player.Fill(player.Find("account.password_hint"), "wrong");
        player.PressKey(Key.Enter);
        player.FindText("The login or the password is wrong.");
        player.Click("gen.ok");

        // The password is right this time, so the refusal comes from the pause alone.
        player.Fill(player.Find("account.password_hint"), Player.Password);
        player.PressKey(Key.Enter);
        player.FindText(Paused);
        player.SavePicture("account/login_paused");
        // The popup counts the pause down while it is up.
        player.Wait(5);
        // The text stops after the tens digit of the seconds, so anything from 9 min 50 s to 9 min
        // 59 s fits and the test does not hang on the exact second.
        player.FindText("Please try again in 9\u00a0min\u00a05");
        player.Click("gen.ok");

        player.Click("close");
        player.WaitForRoute("Start");
        player.Click("start.sign_in.button");
        // Signs in with the address where the login screen was given the name: the pause holds for
        // the account, however it is entered. The pattern below accepts 0 to 59 seconds, as the
        // time spent on the way varies.
        player.SubmitSignOn("kim@example.com");
        // The dialog counts the same pause down, which is some seconds shorter by now.
        player.WaitUntil(() =>
            Regex.IsMatch(
                player.Find<SignOnMapping>().Remark.Text,
                "^Too many wrong passwords for this account. Please try again in 9\u00a0min\u00a0[1-5]?[0-9]\u00a0s.$"
            )
        );
        player.SavePicture("account/sign_in_paused");
    }

    /// <summary>
    /// A provisional permission counts as allowed, so the token is sent. When denied, a request
    /// still goes out but without the token abc. When the token request faults, null is expected,
    /// which is what SingleOrDefault gives if nothing was sent.
    /// </summary>
    [Theory]
    [InlineData("OnToken", "provisional", "abc")]
    [InlineData("OnToken", "denied", "")]
    [InlineData("OnTokenFaulted", "authorized", null)]
    public void ThePushTokenIsSentOnlyWhereNotificationsAreAllowed(string answer, string status, string? expected)
    {
        using var player = Player.Start(new() { Online = true });
        // Plays the native side of push messaging and answers from within the call. It has to be
        // registered before the login, which is what leads to the token being sent.
        Bridges.Register(
            FirebaseMessagingManager.BridgeClass,
            (method, _) =>
            {
                if (method == "GetToken")
                    Bridges.Answer("FirebaseMessagingManager", answer, "abc");
                else if (method == "PollMessagingStatus")
                    Bridges.Answer("FirebaseMessagingManager", "OnMessagingStatus", status);
            }
        );

        player.PlayAsGuest();

        Assert.Equal(
            expected,
            player.Sent(Message.Mobile.RegisterDeviceToken).SingleOrDefault()?.Field("device_token")
        );
    }

    /// <summary>
    /// Lists the names of a form-encoded body in the order sent, without their values. A name that
    /// occurs twice is listed once.
    /// </summary>
    private static string fieldsOf(SentRequest request) =>
        string.Join(' ', HttpUtility.ParseQueryString(request.Body).AllKeys);
}
