namespace Ostralbum.Profile.Models;

/// <summary>The server's verdict on a profile update.</summary>
public sealed class UpdateResult(Dictionary<string, object?> data) : Model(data)
{
    public bool success => this[nameof(success)] is true;
    public Denails denials => new(this["errors"] as Dictionary<string, object?>);
}
