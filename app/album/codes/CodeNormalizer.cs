using System.Text.RegularExpressions;

namespace Ostralbum.Services;

/// <summary>Finds the pack code in a link or a scanned text.</summary>
public static partial class CodeNormalizer
{
    [GeneratedRegex("code/([^?]+)", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex RX { get; }

    public static string GetCodeFromUrl(string? url, string? fallback = null) =>
        RX.Match(url ?? "") is { Success: true } match ? match.Groups[1].Value : fallback ?? "";
}
