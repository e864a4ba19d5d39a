using Ostralbum.Account.Models;

namespace Ostralbum.Account.Controllers;

/// <summary>An observer that no invitation ever reaches.</summary>
public sealed class NullInviteObserver : IInviteObserver
{
    public Invite ActiveInvite { get; } = new();

    public void Clear() => ActiveInvite.Clear();
}
