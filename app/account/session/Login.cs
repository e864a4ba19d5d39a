namespace Ostralbum.Account.Models.LoginSession;

/// <summary>The player's login at the game server.</summary>
public sealed class Login : Model
{
    public string uid
    {
        get => Val(nameof(uid), "");
        set => this[nameof(uid)] = value;
    }
    public string token
    {
        get => Val(nameof(token), "");
        set => this[nameof(token)] = value;
    }

    public bool IsLoggedIn => uid != "" && token != "";

    public override string ToString() => $"<Login: uid: {uid}>";
}
