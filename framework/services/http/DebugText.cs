using System.Linq;

namespace Orvo.Network.Http;

/// <summary>The pieces of a request or response as they may appear in the log: with their secrets masked.</summary>
internal static class DebugText
{
    private const string Mask = "***";

    public static string Body(string body) => $"({body.Length} characters)";

    public static string Form(Dictionary<string, string>? fields) =>
        fields is null ? "" : string.Concat(fields.Keys.Select(name => $"{name}={Mask} "));

    public static string Cookies(ICookieJar? jar) => jar is null ? "" : $" cookies: {(jar.IsEmpty ? "" : Mask)}";

    public static string Headers(Dictionary<string, string>? headers) =>
        headers is null
            ? ""
            : " headers: " + string.Concat(headers.Select(h => $"{h.Key}={(holdsCookies(h.Key) ? Mask : h.Value)} "));

    private static bool holdsCookies(string header) => header.EndsWith("Cookie", StringComparison.OrdinalIgnoreCase);
}
