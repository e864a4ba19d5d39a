namespace Ostralbum.Controllers;

/// <summary>The signed-in player's record, with the album's progress.</summary>
public interface IOwnUserInfoController
{
    /// <summary>All defaults until the server has sent one.</summary>
    UserInfo OwnUserInfo { get; }
    Signal OwnUserInfoUpdated { get; }
}
