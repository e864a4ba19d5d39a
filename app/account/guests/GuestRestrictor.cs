/*
 * Lets a task run at once for members and sends guests to the connect screen instead.
 */
using Ostralbum.Account.Views.StartConnect;

namespace Ostralbum.Services;

/// <summary>Sends guests to the screen that completes their account.</summary>
public sealed class GuestRestrictor : IGuestRestrictor
{
    [Inject]
    public IOwnUserInfoController OwnUserInfoController { get; set; } = null!;

    [Inject]
    public ISwitcher Switcher { get; set; } = null!;

    /// <summary>
    /// Looked up anew at each call, so the answer changes as soon as a newer user record replaces
    /// the old one.
    /// </summary>
    public bool IsGuest => OwnUserInfoController.OwnUserInfo.guest;

    public void RestrictForGuests(string variant, Action task)
    {
        if (IsGuest)
            Switcher.To(Screens.Account.StartConnect, new StartConnectPayload(variant));
        else
            task();
    }
}
