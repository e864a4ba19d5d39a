/*
 * Presses Escape, Tab and Enter in a running game and checks which screen, popup or field reacts.
 * The Escape theory starts a player suited to the named screen and hands it to open, which goes
 * there and returns two checks, one for the screen and one for what lies beneath it. The other
 * tests set up their own popups or fields. Short waits let focus and popups settle before a key is
 * pressed or a result read.
 */
using Orvo.Notifications;
using Orvo.Sections;
using Orvo.UI.Selection;
using Ostralbum.Profile.Views;
using Ostralbum.Scenes.Dashboard.Views.VirtualMagicCube;

namespace Ostralbum.Scenarios;

public sealed class KeysTests
{
    private const string FilmLink = "https://link.example.com/deep/team-tavrin";

    // Each is opened as a player would, so that a field that has the keys passes the one Escape on.
    [Theory]
    [InlineData("the cube")]
    [InlineData("the settings")]
    [InlineData("the team's form")]
    [InlineData("the sign-in dialog")]
    [InlineData("the QR dialog")]
    [InlineData("the pass's country list")]
    [InlineData("the sponsor's film")]
    public void EscapeClosesTheFrontMostScreenOrPopupAsItsCrossDoes(string screen)
    {
        // The sign-in dialog and the country list lie on the way to an account, so they need a
        // player without one. The film is opened by the link given at the start.
        using var player = screen switch
        {
            "the sign-in dialog" or "the pass's country list" => Player.Start(new() { Online = true }),
            "the sponsor's film" => Player.StartAsGuest(options: new() { Link = FilmLink }),
            _ => Player.StartAsMember(),
        };
        var (isOpen, beneath) = open(player, screen);
        player.Wait(1);
        Assert.True(isOpen());

        player.PressKey(Key.Escape);
        player.WaitUntil(() => !isOpen());
        // The extra second gives a wrongly repeated close time to happen: if the one Escape also
        // closed the screen beneath, the next check would fail.
        player.Wait(1);
        Assert.True(beneath());
    }

    // A popup without a cross holds Escape back from the screen beneath it.
    [Fact]
    public void EscapeLeavesAnErrorAndTheScreenBeneathIt()
    {
        using var player = Player.StartAtCube();
        player.Redeem("NONSENSE");
        player.Find<ErrorView>();
        player.PressKey(Key.Escape);
        player.Wait(1);

        // Both halves matter: the error must still be there, and the route must not have changed
        // behind it.
        Assert.Equal((true, Screens.Dashboard.VirtualMagicCube), (player.Has<ErrorView>(), player.Route));
    }

    // The QR dialog, like every popup, gives the keys back to the field that had them before the click that opened it.
    [Fact]
    public void TheCodeFieldHasTheKeysAgainAfterTheQrDialog()
    {
        using var player = Player.StartAtCube();
        var field = player.Find<EnterCodeMapping>().CodeInput;
        player.Wait(0.5f);
        player.Type("KICK");
        player.Click("magic_cube.scan");
        player.Find<Desktop.ScannerDialog>();
        player.Click("close");
        player.WaitUntil(() => !player.Has<Desktop.ScannerDialog>());
        // No click on the field comes before this typing. The text becomes KICKOFF only if the
        // dialog returned the focus and left the caret behind KICK.
        player.Type("OFF");

        Assert.Equal("KICKOFF", field.Text);
    }

    // A held Tab moves on through the fields as a held arrow moves the caret, and each repeat as far as a press.
    [Fact]
    public void AHeldTabGoesOnMovingTheKeys()
    {
        using var player = Player.Start(new() { Online = true });
        player.ReachSignIn();
        player.Get<ISwitcher>().To(Screens.Account.PasswordReset);
        player.WaitForRoute(Screens.Account.PasswordReset);
        player.Wait(0.5f);
        // The order is read before any key is pressed, so the starting place and the expected one
        // are counted in the same list.
        var order = Keyboard.FocusOrder();
        var first = order.IndexOf(Keyboard.Focused!);

        player.PressKey(Key.Tab);
        player.RepeatKey(Key.Tab);
        player.RepeatKey(Key.Tab);
        player.Wait(0.1f);

        // One press and two repeats make three steps, and the remainder wraps past the last field:
        // with four fields and a start at index 2, (2 + 3) % 4 gives index 1.
        Assert.Equal(order[(first + 3) % order.Count], Keyboard.Focused);
    }

    // Enter presses the one button of a notice too, and only of the popup in front.
    [Fact]
    public void EnterClosesOnlyTheFrontMostOfTwoOneButtonPopups()
    {
        using var player = Player.StartAsMember();
        var notifier = player.Get<INotifier>();
        notifier.ShowNotification("The notice beneath");
        player.FindText("The notice beneath");
        // Shown after the notice, the error lies in front, so the first Enter must close it alone
        // and the second the notice.
        var error = ErrorView.CreateInstance();
        error.Init("The error in front", null, null);
        error.Show();
        player.Wait(1);

        player.PressKey(Key.Enter);
        player.Wait(1);
        Assert.Equal((false, true), (player.Shows("The error in front"), player.Shows("The notice beneath")));
        player.PressKey(Key.Enter);
        player.Wait(1);
        Assert.False(player.Shows("The notice beneath"));
    }

    /// <summary>
    /// Both results are functions, not values, because the caller asks them again after Escape. The
    /// player must have been started as the theory's switch does for the same name.
    /// </summary>
    private static (Func<bool> IsOpen, Func<bool> Beneath) open(Player player, string screen)
    {
        switch (screen)
        {
            case "the cube":
                player.OpenCube();
                return (() => player.Route == Screens.Dashboard.VirtualMagicCube, isOnDesk);
            case "the settings":
                player.ChooseFromMoreMenu("Settings");
                player.WaitForRoute(Screens.Dashboard.Settings);
                return (() => player.Route == Screens.Dashboard.Settings, isOnDesk);
            case "the team's form":
                // The form is reached through the hub of a newly created team, and closing it must
                // lead back there rather than to the desk.
                player.CreateTeam();
                player.Click("collectors_team.edit.title");
                player.WaitForRoute(Screens.CollectorsTeam.Edit);
                return (
                    () => player.Route == Screens.CollectorsTeam.Edit,
                    () => player.Route == Screens.CollectorsTeam.Hub
                );
            case "the sign-in dialog":
                player.ReachSignIn();
                player.Click("start.sign_in.button");
                player.Find<Desktop.SignOnDialog>();
                return (player.Has<Desktop.SignOnDialog>, () => player.Route == "Start");
            case "the QR dialog":
                player.OpenCube();
                player.Click("magic_cube.scan");
                player.Find<Desktop.ScannerDialog>();
                return (player.Has<Desktop.ScannerDialog>, () => player.Route == Screens.Dashboard.VirtualMagicCube);
            case "the sponsor's film":
                // Nothing is clicked here, since the start link already brings up the film; the
                // step only waits for it.
                player.Find<Desktop.VideoMapping>();
                return (player.Has<Desktop.VideoScreen>, isOnDesk);
            // The country list, and any name without a case of its own, lands here. The list opens
            // only in the profile form that follows a sign-up, so an account is made first.
            default:
                player.ReachNewAccount();
                player.Click("account.sign_up");
                player.SubmitSignOn(Player.Email);
                player.WaitForRoute(Screens.Profile.Update);
                player.Click(player.Find<UpdateProfileMapping>().Country.SelectBox);
                player.Find<SelectionPopupMapping>();
                return (player.Has<SelectionPopupMapping>, () => player.Route == Screens.Profile.Update);
        }

        bool isOnDesk() => player.Route == Screens.Dashboard.Main;
    }
}
