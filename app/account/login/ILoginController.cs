namespace Ostralbum.Account.Controllers;

/// <summary>The way in for every login. A successful one runs the post-login hook and then loads the download scene.</summary>
public interface ILoginController
{
    Signal SuccessLoginSignal { get; }
    Signal<Error> FailedLoginSignal { get; }

    void LoginViaAccessToken(string accessToken);

    /// <summary>Logs in as this device's guest.</summary>
    void LoginViaDevice();
    void LoginViaCredentials(string login, string password);
    void LoginViaOstra(string jwt);
}
