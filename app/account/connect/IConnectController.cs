namespace Ostralbum.Account.Controllers;

/// <summary>Turns a guest account into a full one by connecting it to a federation account.</summary>
public interface IConnectController
{
    Signal SuccessSignal { get; }
    Signal<Error> FailureSignal { get; }

    void ConnectWithOstra(string jwt);
}
