namespace Ostralbum.Profile.Models;

/// <summary>A country that a player can choose.</summary>
public sealed class CountryInfo(Dictionary<string, object?> data) : Model(data)
{
    public string uid => Val(nameof(uid), "");
    public string name => Val(nameof(name), "");
}
