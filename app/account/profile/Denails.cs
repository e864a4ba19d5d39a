namespace Ostralbum.Profile.Models;

/// <summary>Why fields of a form were refused, in the server's own words.</summary>
public sealed class Denails(Dictionary<string, object?>? byField)
{
    public bool IsEmpty => byField is null or { IsEmpty: true };

    public string? For(string field) =>
        byField?.Get(field) switch
        {
            string message => message,
            List<object?> messages => messages.First as string,
            _ => null,
        };
}
