namespace Ostralbum.LocalServer;

/// <summary>Checks texts that players type and others read. Markup is kept: whoever shows a text escapes it.</summary>
internal static class PlayerText
{
    /// <returns>The trimmed text, or null when it is blank, too long or holds control characters.</returns>
    public static string? Clean(string text, int maxLength)
    {
        var trimmed = text.Trim();
        return trimmed.Length > 0 && trimmed.Length <= maxLength && !trimmed.Any(char.IsControl) ? trimmed : null;
    }
}
