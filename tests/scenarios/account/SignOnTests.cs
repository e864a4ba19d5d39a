/*
 * Checks the sign-on dialog and the profile form behind it: signing up and in, where the keyboard
 * focus goes, pauses after wrong passwords, and failures along the way. The dialog first talks to
 * the sign-in service, at /as/authorize and then /as/token, and the game's own login comes after
 * that, so tests tell from the recorded requests how far an attempt got. Tests act on the fields
 * of SignOnMapping and UpdateProfileMapping, and much of the typing goes to whichever field has
 * the focus. Tests of a broken sign-in end in expectErrorAndCarryOn, which proves that the game
 * can still be played.
 */
using Orvo.Notifications;
using Ostralbum.Ostra.Services;
using Ostralbum.Profile.Views;
using Auth = Ostralbum.AppConfig.Ostra.Auth;

namespace Ostralbum.Scenarios;

public sealed class SignOnTests
{
    /// <summary>
    /// The general text for an exchange that breaks off; the tests for a foreign state, a garbled
    /// token and a wrong client secret all expect it.
    /// </summary>
    private const string Failed = "The sign-in could not be completed. Please try again.";

    [Fact]
    public void ANewcomerSignsUpByKeyboardAndCompletesTheProfile()
    {
        using var player = Player.Start(new() { Online = true, Development = true });
        player.Server.Seeder.AddMember("kim@example.com", Player.Password, "Kim", "KOR");
        player.ReachNewAccount();
        player.SavePicture("account/new_account");
        player.Click("account.sign_up");
        // Type names no field and writes where the focus is, so the dialog must have taken the
        // focus first.
        player.WaitUntil(() => Keyboard.Focused is not null);

        player.Type("robin@example.com");
        player.PressKey(Key.Tab);
        // Five characters are refused, as eight are needed. The later text is added to them and
        // makes short-but-longer, 16 characters, so the refusal must keep both the text and the
        // focus.
        player.Type("short");
        player.PressKey(Key.Enter);
        player.FindText("The password must have 8 to 128 characters.");
        player.SavePicture("account/sign_up");
        player.Type("-but-longer");
        player.PressKey(Key.Enter);

        // The name belongs to the member added above, so the form has to stay open and show the
        // error at the name.
        player.SubmitProfile("Kim");
        player.Wait(1);
        player.SavePicture("account/profile");
        var form = player.Find<UpdateProfileMapping>();
        Assert.NotEmpty(form.Username.ValidationError.Label.Text);
        Assert.False(form.Email.ActiveSelf);
        // The input cuts the 25 letters down to its limit of 20.
        player.Fill(form.Username.Input.Node, new string('W', 25));
        Assert.Equal(new string('W', 20), form.Username.Input.Text);

        player.Click(form.Country.SelectBox);
        player.ClickText("Brazil");
        player.SubmitProfile("Robin");
        player.WaitForDesk();

        // Takes the last update, since the refused name may have sent one before it. Brazil goes
        // out as the code BRA, and no e-mail is sent, in line with the hidden field.
        var update = player.Sent(Message.Mobile.Profile.Update)[^1];
        Assert.Equal(
            ("Robin", "BRA", null),
            (update.Field("username"), update.Field("country"), update.Field("email"))
        );
        Assert.False(player.Session.UserProfile.guest);
        Assert.DoesNotContain(player.LogLines, line => line.Contains("short-but-longer"));
    }

    // The player types, clicks the form's button, reads why the text was refused, and types on.
    [Fact]
    public void AFieldKeepsTheFocusThroughARefusalOfWhatItsButtonSent()
    {
        using var player = Player.Start(new() { Online = true });
        player.Server.Seeder.AddMember("kim@example.com", Player.Password, "Kim", "KOR");
        player.ReachNewAccount();
        player.Click("account.sign_up");
        var dialog = player.Find<SignOnMapping>();
        player.Fill(dialog.Login, "robin@example.com");
        player.Fill(dialog.Password, "short");
        // The click would normally take the focus away from the password. The typing below uses no
        // Fill, so it works only if the refusal gives the focus back.
        player.Click(dialog.Submit);
        player.FindText("The password must have 8 to 128 characters.");
        player.Wait(0.5f);
        player.Type("-but-longer");
        Assert.Equal("short-but-longer", dialog.Password.Text);
        player.Click(dialog.Submit);

        player.WaitForRoute(Screens.Profile.Update);
        var name = player.Find<UpdateProfileMapping>().Username;
        player.Fill(name.Input.Node, "Kim");
        player.Click("profile.submit");
        player.WaitUntil(() => name.ValidationError.Label.Text != "");
        player.Wait(0.5f);
        // Kimmy comes out only with the focus in the name and the caret at its end. Without focus
        // the text would remain Kim, and with the old text selected it would become my.
        player.Type("my");

        Assert.Equal("Kimmy", name.Input.Text);
    }

    // The pass opens with the keys in the name; the country's list takes them, and the name's refusal gives them back.
    [Fact]
    public void ARefusedNameTakesTheKeysFromWhereverTheyWere()
    {
        using var player = Player.Start(new() { Online = true });
        player.ReachNewAccount();
        player.Click("account.sign_up");
        var dialog = player.Find<SignOnMapping>();
        player.Fill(dialog.Login, "robin@example.com");
        player.Fill(dialog.Password, Player.Password);
        player.Click(dialog.Submit);
        player.WaitForRoute(Screens.Profile.Update);
        var form = player.Find<UpdateProfileMapping>();
        player.Wait(1);
        // Typed without a click, so the form must have opened with the focus in the name. The bin
        // typed after the refusal completes it to Robin.
        player.Type("Ro");
        player.Click(form.Country.SelectBox);
        player.ClickText("Brazil");
        player.Click("profile.submit");
        player.WaitUntil(() => form.Username.ValidationError.Label.Text != "");
        player.Wait(0.5f);
        player.Type("bin");

        Assert.Equal("Robin", form.Username.Input.Text);
    }

    // The keys go to the field that the red line names, whichever had them, and stay where a line names neither.
    [Theory]
    [InlineData(true, "kim@example.com", Player.Password, "Password", "Login")]
    [InlineData(true, "bad", Player.Password, "Password", "Login")]
    [InlineData(true, "robin@example.com", "short", "Login", "Password")]
    [InlineData(false, "kim@example.com", "wrong password", "Login", "Login")]
    public void ARefusalGivesTheKeysToTheFieldThatItNames(
        bool signUp,
        string login,
        string password,
        string filledLast,
        string named
    )
    {
        using var player = Player.Start(new() { Online = true });
        player.Server.Seeder.AddMember("kim@example.com", Player.Password, "Kim", "KOR");
        player.ReachNewAccount();
        player.Click("account.sign_up");
        var dialog = player.Find<SignOnMapping>();
        // The dialog opens on signing up when reached from the new-account screen, so only the
        // sign-in row has to change tabs.
        if (!signUp)
            player.Click(dialog.SignInTab);
        var fields = new Dictionary<string, (TextField Field, string Text)>
        {
            ["Login"] = (dialog.Login, login),
            ["Password"] = (dialog.Password, password),
        };
        // False sorts before true, so the field called filledLast comes last and has the focus
        // when the button is clicked. In the first row that is the password, while the refusal
        // concerns the login.
        foreach (var (field, text) in fields.OrderBy(entry => entry.Key == filledLast).Select(entry => entry.Value))
            player.Fill(field, text);
        player.Click(dialog.Submit);
        // Waits for both signs of a finished refusal, the button usable again and the remark in
        // the error colour; typing sooner could come before the focus moves.
        player.WaitUntil(() => dialog.Submit.Interactable && dialog.Remark.Color == Look.Theme.DeepCoral);
        player.Type("x");

        Assert.Equal(
            fields.Keys.Select(key => fields[key].Text + (key == named ? "x" : "")),
            fields.Values.Select(entry => entry.Field.Text)
        );
    }

    [Fact]
    public void EachTabGivesItsFirstFieldTheKeys()
    {
        using var player = Player.Start(new() { Online = true });
        player.ReachNewAccount();
        player.Click("account.sign_up");
        var dialog = player.Find<SignOnMapping>();
        player.Wait(0.5f);
        player.Click(dialog.SignInTab);
        // The two halves are typed on different tabs and must meet in one login field. So a change
        // of tab keeps the text, moves the focus there and leaves the caret at the end.
        player.Type("kim");
        player.Click(dialog.SignUpTab);
        player.Type("@example.com");

        Assert.Equal(("kim@example.com", ""), (dialog.Login.Text, dialog.Password.Text));
    }

    // The pause counts down to the second and takes a try again at 0; the letter of a reset sets a new password.
    [Fact]
    public void APausedAccountWaitsOutItsCountdownOrIsResetThroughTheLetter()
    {
        // A single wrong password starts a pause of 90 seconds, short enough to be waited out
        // below.
        using var player = Player.Start(
            new() { Online = true },
            rules => (rules.WrongPasswordsBeforePause, rules.FirstSignInPause) = (1, TimeSpan.FromSeconds(90))
        );
        player.Server.Seeder.AddMember("kim@example.com", Player.Password, "Kim", "KOR");
        player.ReachSignIn();
        player.Click("start.sign_in.button");
        player.SubmitSignOn("Kim", "wrong");
        player.FindText("The login or the password is wrong.");
        var dialog = player.Find<SignOnMapping>();
        // Sends the same wrong password again. The first attempt got the ordinary refusal, and
        // only this one is told about the pause.
        player.Click(dialog.Submit);
        player.FindText(paused("1\u00a0min\u00a030"));
        // After 5.5 of the 90 seconds 84.5 remain, shown rounded up as 1 min 25 s. The half second
        // keeps the reading away from the moment when the number changes.
        player.Wait(5.5f);
        Assert.Equal((paused("1\u00a0min\u00a025"), false), (dialog.Remark.Text, dialog.Submit.Interactable));
        player.SavePicture("account/sign_in_countdown");
        // With the 5.5 seconds before, 90.5 have passed, just over the pause. The dialog must free
        // its button by itself, without another attempt.
        player.Wait(85);
        Assert.Equal((Look.Theme.InkMuted, true), (dialog.Remark.Color, dialog.Submit.Interactable));

        player.AskForPasswordReset("Kim", "kim@example.com");
        // The helper's last Enter closes the notice; the test goes on only when that has left the
        // screen.
        player.WaitUntil(() => !player.Has<NotificationView>());
        // The letter is a text file in the data folder, and Single requires that the one reset
        // wrote exactly one. Its last line is the address to which the new password is posted.
        var letter = Disk.FilesIn(player.DataFolder, withSubfolders: true, pattern: "password-reset-*.txt").Single();
        using (var browser = new HttpClient())
        {
            var form = new FormUrlEncodedContent([new("password", "a new password")]);
            var page = browser.Send(new(HttpMethod.Post, Disk.ReadLines(letter).Last()) { Content = form });
            Assert.True(page.IsSuccessStatusCode);
        }

        player.Click("close");
        player.WaitForRoute("Start");
        player.Click("start.sign_in.button");
        // Works only if the letter's form really replaced the password and no pause still holds
        // the account back.
        player.SubmitSignOn("Kim", "a new password");
        player.WaitForDesk();

        static string paused(string wait) =>
            $"Too many wrong passwords for this account. Please try again in {wait}\u00a0s.";
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EnterInTheFirstFieldMovesOnWhereAClickOnTheButtonSendsAtOnce(bool pressesEnter)
    {
        using var player = Player.Start(new() { Online = true });
        player.ReachNewAccount();
        player.Click("account.sign_up");
        var dialog = player.Find<SignOnMapping>();
        // The password is left unfilled. Enter therefore moves on to it, as the typing below
        // shows, while a click sends the form as it is and gets the refusal about the length.
        player.Fill(dialog.Login, "robin@example.com");
        if (pressesEnter)
            player.PressKey(Key.Enter);
        else
            player.Click(dialog.Submit);

        if (pressesEnter)
        {
            player.Type("long enough");
            Assert.Equal("long enough", dialog.Password.Text);
        }
        else
            player.FindText("The password must have 8 to 128 characters.");
    }

    [Fact]
    public void FailedProfileRequestsAreAskedAgainAndClosingTheFormLogsOut()
    {
        using var player = Player.Start(new() { Online = true });
        player.ReachNewAccount();
        // Both outages begin before the sign-up, so the form's two requests fail one after the
        // other: first the profile status, then the countries.
        var status = player.Network.Fail(Message.Mobile.Profile.Status);
        var countries = player.Network.Fail(Message.Mobile.Registration.Countries);
        player.Click("account.sign_up");
        player.SubmitSignOn("robin@example.com");

        foreach (var outage in new[] { status, countries })
        {
            player.Find("gen.ok");
            // The outage has to end before the click on gen.ok, because that click asks again and
            // would otherwise bring up the same error.
            outage.Dispose();
            player.Click("gen.ok");
            // The next popup may follow so quickly that gen.ok never seems to be gone. The form
            // being there is accepted too, as it appears only after the status has been answered.
            player.WaitUntil(() => !player.Has("gen.ok") || player.Has<UpdateProfileMapping>());
        }
        // A selected country shows that the second retry really brought the list.
        player.WaitUntil(() => player.Find<UpdateProfileMapping>().Country.SelectBox.Value is not null);

        player.Click("close");
        player.WaitForRoute("Start");
        Assert.False(player.Session.HasAccessToken);
    }

    [Fact]
    public void WrongCredentialsStayInTheDialogAndClosingItGivesTheScreenBack()
    {
        using var player = Player.Start(new() { Online = true });
        player.ReachSignIn();
        player.Click("start.sign_in.button");
        player.SubmitSignOn("nobody");
        player.FindText("The login or the password is wrong.");
        player.SavePicture("account/sign_in");

        // Closes the dialog once by its button and once by Escape. Each time the next click must
        // reach the start screen beneath it.
        player.Click("close");
        player.Click("start.sign_in.button");
        player.Find<SignOnDialog>();
        player.PressKey(Key.Escape);
        player.Click("start.new.button");

        player.WaitForRoute(Screens.Account.NewAccount);
        // The game's own login comes after the service has accepted the credentials, so a refused
        // attempt must not have sent it.
        Assert.Empty(player.Sent(Message.Mobile.Session.LoginViaOstra));
    }

    [Fact]
    public void ClosingTheDialogWhileItWaitsForTheServiceAbortsTheRequest()
    {
        using var player = Player.Start(new() { Online = true });
        player.ReachSignIn();
        // The request is held open without an answer. Stalled counts those still waiting, so its
        // fall from 1 to 0 after the close shows that the request was dropped and not just hidden.
        using var stall = player.Network.Stall("/as/authorize");
        player.Click("start.sign_in.button");
        player.SubmitSignOn("robin@example.com");
        player.FindText("One moment");
        Assert.Equal(1, player.Network.Stalled);

        player.Click("close");
        player.WaitUntil(() => !player.Has<SignOnDialog>());
        Assert.Equal(0, player.Network.Stalled);
    }

    [Theory]
    [InlineData("unreachable", "The Ostra sign-in cannot be reached. Please check your connection.")]
    [InlineData("foreign state", Failed)]
    [InlineData("garbled token", Failed)]
    public void ABrokenExchangeEndsInAnError(string fault, string message)
    {
        using var player = Player.Start(new() { Online = true });
        player.ReachNewAccount();
        // The results are discarded, so each fault lasts to the end of the test. The foreign state
        // is a redirect that looks successful, but its state is not the one that this attempt
        // sent.
        _ = fault switch
        {
            "unreachable" => player.Network.Fail("/as/authorize"),
            "foreign state" => player.Network.Reply(
                "/as/authorize",
                "",
                302,
                ("Location", $"{Auth.RedirectURI}?code=1&state=2")
            ),
            _ => player.Network.Garble("/as/token"),
        };
        player.Click("account.sign_up");
        player.SubmitSignOn("robin@example.com");

        expectErrorAndCarryOn(player, message);
        // Only the garbled case may get as far as the token request. A foreign state has to be
        // noticed before the code is exchanged for a token.
        Assert.Equal(
            fault == "garbled token",
            player.Network.Requests.Any(request => request.Url.EndsWith("/as/token", StringComparison.Ordinal))
        );
    }

    [Fact]
    public void NoPasswordIsAskedForOverPlainHttpToAnotherMachine()
    {
        using var player = Player.Start(new() { Online = true });
        player.ReachNewAccount();
        player
            .Get<IOstraAuthentication>()
            .Init("http://example.com/as/authorize", "https://example.com/as/token", "", "", "", []);

        player.Click("account.sign_up");

        expectErrorAndCarryOn(player, "You cannot sign in here: the connection to this server is not encrypted.");
    }

    [Fact]
    public void TheLocalServerKnowsTheGamesClientSecret()
    {
        using var player = Player.Start(new() { Online = true });
        player.ReachNewAccount();
        // The endpoints and the client id stay the configured ones and only the secret differs, so
        // the failure can be put down to the secret.
        player
            .Get<IOstraAuthentication>()
            .Init(Auth.AuthorizationEndpoint, Auth.TokenEndpoint, Auth.ClientId, "guessed", Auth.RedirectURI, []);

        player.Click("account.sign_up");
        player.SubmitSignOn("robin@example.com");

        expectErrorAndCarryOn(player, Failed);
    }

    [Fact]
    public void ABridgeThatThrowsDoesNotLeaveTheInputBlocked()
    {
        using var player = Player.Start(new() { Online = true });
        player.ReachNewAccount();
        // The bridge throws on whatever method is called, so the sign-in breaks before any dialog
        // appears. ExpectError announces the exception's text beforehand.
        Bridges.Register(
            AndroidOstraAuthentication.BridgeClass,
            (_, _) => throw new InvalidOperationException("broken bridge")
        );
        player.ExpectError("broken bridge");

        player.Click("account.sign_up");

        expectErrorAndCarryOn(player, "Signing in with an Ostra account is not available right now.");
    }

    /// <summary>
    /// Closes the error and goes on as a guest. The clicks get through only if the input is free
    /// again and the sign-in has left the new-account screen, where the caller must have begun.
    /// </summary>
    private static void expectErrorAndCarryOn(Player player, string message)
    {
        player.FindText(message);
        player.Click("gen.ok");
        player.Click("account.play_as_guest");
        player.WaitForDesk();
    }
}
