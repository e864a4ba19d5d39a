namespace Ostralbum.Account.Controllers.Tellers;

/// <summary>Sends the request that connects a guest account.</summary>
public interface IConnectTeller
{
    void WithOstra(string jwt, string accessToken);
}
