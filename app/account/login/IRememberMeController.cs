using Ostralbum.Account.Models;

namespace Ostralbum.Account.Controllers;

/// <summary>Keeps the access token from one start to the next.</summary>
public interface IRememberMeController
{
    RememberMe Remember { get; }
    bool AutoLoginAvailable { get; }

    /// <summary>Forgets the token.</summary>
    void DisableAutoLogin();
}
