namespace Ostralbum.LocalServer;

/// <summary>
/// Direct access to the database, for setting up a situation and checking its outcome. Players are named by their uid.
/// A running game is not told of these changes; it sees them when its dashboard next loads.
/// </summary>
public interface ISeeder
{
    /// <summary>The guest that this device will log in as, created when missing.</summary>
    string AddGuest(string deviceId);

    /// <summary>An identity with an album and a complete profile.</summary>
    string AddMember(string email, string password, string username, string country = "ENG");

    /// <summary>A new access token, as a login would issue it.</summary>
    string IssueAccessToken(string uid);

    void SetPacks(string uid, int packs);

    void AddToTemp(string uid, params IEnumerable<long> stickers);

    void AddToSwap(string uid, params IEnumerable<long> stickers);

    /// <summary>Puts stickers into the album without taking them from a stack.</summary>
    void Glue(string uid, params IEnumerable<long> stickers);

    /// <summary>Marks every achievement earned so far as seen, without its reward.</summary>
    void SettleAchievements(string uid);

    /// <summary>Makes the game server answer "login_required". Access tokens stay valid.</summary>
    void EndSessions(string uid);

    /// <summary>Makes the next silent login fail, and ends the sessions.</summary>
    void RevokeAccessTokens(string uid);

    Holdings HoldingsOf(string uid);

    /// <summary>Lets the database grow by no further page until the server restarts, as if the disk were full.</summary>
    void FillDisk();
}
