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

    /// <summary>
    /// The text as it is, or, when it is longer than the form would take, as much as fits with an ellipsis: a page that
    /// many read must not grow with what a data folder holds.
    /// </summary>
    public static string Shortened(string text, int maxLength)
    {
        if (text.Length <= maxLength)
            return text;
        var kept = char.IsHighSurrogate(text[maxLength - 2]) ? maxLength - 2 : maxLength - 1;
        return text[..kept] + "…";
    }
}
