namespace Ostralbum.Account.Models;

/// <summary>The invitation that brought the player to the game.</summary>
public sealed class Invite : Model
{
    public string ref_token
    {
        get => Val(nameof(ref_token), "");
        set => this[nameof(ref_token)] = value;
    }

    public bool HasRefToken => ref_token != "";
}
