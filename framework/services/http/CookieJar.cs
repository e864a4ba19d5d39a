using System.Linq;

namespace Orvo.Network.Http;

/// <summary>
/// Keeps every "name=value" part of a "Set-Cookie" header until it is cleared. Domain, path and expiry mean nothing
/// here: the session that the boot server opens has to reach the game server too.
/// </summary>
public sealed class CookieJar : ICookieJar
{
    private const char Splitter = ';';
    private const char ValueMarker = '=';

    private static readonly string[] SetCookie = ["SET-COOKIE", "set-cookie", "Set-Cookie", "Set-cookie"];

    public Dictionary<string, string> Store { get; } = [];

    public bool IsEmpty => Store.IsEmpty;

    public void Update(Dictionary<string, string> responseHeaders)
    {
        foreach (var part in SetCookie.SelectMany(name => responseHeaders.Get(name)?.Split(Splitter) ?? []))
        {
            var marker = part.IndexOf(ValueMarker);
            if (marker > 0)
                Store[part[..marker]] = part[(marker + 1)..];
        }
    }

    public void Clear() => Store.Clear();

    public override string ToString() =>
        string.Join(Splitter, Store.Select(cookie => cookie.Key + ValueMarker + cookie.Value));
}
