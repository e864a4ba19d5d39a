using Ostralbum.Account.Models;

namespace Ostralbum.Account.Controllers;

/// <summary>Holds an invitation until a login has used it.</summary>
public interface IInviteObserver
{
    Invite ActiveInvite { get; }

    void Clear();
}
