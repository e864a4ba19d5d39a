using System.Web;

namespace Orvo.Testing;

/// <summary>A web request as it left the game.</summary>
public sealed record SentRequest(string Method, string Url, IReadOnlyDictionary<string, string> Headers, string Body)
{
    /// <summary>A field of a posted form, or null.</summary>
    public string? Field(string name) => HttpUtility.ParseQueryString(Body)[name];
}
