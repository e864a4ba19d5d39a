using Ostralbum.Account.Controllers;
using Ostralbum.Account.Models;

namespace Ostralbum.Scenarios;

public sealed partial class Player
{
    public Session Session => Get<ISessionController>().Current;

    /// <summary>From a first start to the choice between a new account and signing in.</summary>
    public void ReachSignIn()
    {
        this.GiveConsent();
        WaitForRoute("Start");
    }

    public void ReachNewAccount()
    {
        ReachSignIn();
        Click("start.new.button");
        WaitForRoute(Screens.Account.NewAccount);
    }

    /// <summary>From a first start to a guest's desk, through every screen on the way.</summary>
    public void PlayAsGuest()
    {
        ReachNewAccount();
        Click("account.play_as_guest");
        WaitForDesk();
    }

    /// <summary>From the new-account or the connect dialog to a new member's desk.</summary>
    public void SignUp()
    {
        Click("account.sign_up");
        SubmitSignOn(Email);
        SubmitProfile(Username);
        WaitForDesk();
    }

    /// <summary>Fills in and sends the sign-on dialog, be it for signing in or for signing up.</summary>
    public void SubmitSignOn(string login, string password = Password)
    {
        var dialog = Find<SignOnMapping>();
        Fill(dialog.Login, login);
        Fill(dialog.Password, password);
        Click(dialog.Submit);
    }

    /// <summary>From the sign-on dialog's link to the notice that the reset's letter is sent, typed as a player would.</summary>
    public void AskForPasswordReset(string username, string email)
    {
        Click("password_reset.open");
        WaitForRoute(Screens.Account.PasswordReset);
        Wait(0.5f);
        Type(username);
        PressKey(Key.Tab);
        Type(email);
        PressKey(Key.Enter);
        FindText($"We have sent an e-mail to {email}.");
        PressKey(Key.Enter);
    }

    /// <summary>Sends the profile form, with the country that it shows.</summary>
    public void SubmitProfile(string username)
    {
        WaitForRoute(Screens.Profile.Update);
        Fill(Find("profile.username_hint"), username);
        Click("profile.submit");
    }

    /// <summary>The requests that were sent to one of the boot server's paths.</summary>
    public List<SentRequest> Sent(string message) =>
        [.. Network.Requests.Where(request => request.Url.Contains($"/mobile/{message}.json"))];
}
