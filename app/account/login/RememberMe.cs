namespace Ostralbum.Account.Models;

/// <summary>The access token with which the next start logs in silently.</summary>
public sealed class RememberMe : Model
{
    public string access_token
    {
        get => Val(nameof(access_token), "");
        set => this[nameof(access_token)] = value;
    }

    public bool HasAccessToken => access_token != "";
}
