using Ostralbum.Account.Models;

namespace Ostralbum.Account.Controllers;

/// <summary>Keeps the session in step with the boot server's answers, and ends it.</summary>
public interface ISessionController
{
    Session Current { get; }

    /// <summary>Raised after a logout has emptied the session.</summary>
    Signal LogoutSignal { get; }

    /// <summary>True while the session has an access token, which may be a remembered one that is yet to be tried.</summary>
    bool IsLoggedIn { get; }

    void Logout();
}
