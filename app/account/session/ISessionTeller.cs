namespace Ostralbum.Account.Controllers.Tellers;

/// <summary>Sends the requests that open and end a session.</summary>
public interface ISessionTeller
{
    void LoginViaAccessToken(string accessToken);
    void LoginViaCredentials(string login, string password);
    void LoginViaDevice(string? refToken);
    void LoginViaOstra(string jwt, string? refToken);
    void Disconnect(string accessToken);
}
