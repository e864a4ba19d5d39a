namespace Orvo.Engine;

/// <summary>Reads addresses that servers and pages have written.</summary>
public static class WebAddress
{
    /// <summary>An absolute http or https address, or null for anything else.</summary>
    public static Uri? Parse(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
