using System.Globalization;
using System.Text;

namespace Ostralbum.LocalServer;

/// <summary>
/// Checks texts that players type and others read. Markup is kept: whoever shows a text escapes it. A text's length is
/// counted in characters as a reader sees them (text elements), as the game's fields count it, and no character may
/// take more than <see cref="MaxCharacterBytes"/> in UTF-8, so that the database can bound the bytes of each text.
/// </summary>
internal static class PlayerText
{
    /// <summary>Enough for the longest emoji, a couple with two skin tones, of 35.</summary>
    public const int MaxCharacterBytes = 40;

    /// <returns>The trimmed text, or null when it is blank, too long or holds control characters.</returns>
    public static string? Clean(string text, int maxLength)
    {
        var trimmed = text.Trim();
        return trimmed.Length > 0 && Fits(trimmed, maxLength) && !trimmed.Any(char.IsControl) ? trimmed : null;
    }

    /// <summary>Whether the text holds no more than so many characters, none of them longer than the bound.</summary>
    public static bool Fits(string text, int maxLength)
    {
        var count = 0;
        for (var elements = StringInfo.GetTextElementEnumerator(text); elements.MoveNext(); )
        {
            if (++count > maxLength || Encoding.UTF8.GetByteCount(elements.GetTextElement()) > MaxCharacterBytes)
                return false;
        }
        return true;
    }

    /// <summary>The longest start of the text that fits, cut between two characters.</summary>
    public static string Cut(string text, int maxLength)
    {
        var (end, count, bytes) = (0, 0, 0);
        for (var elements = StringInfo.GetTextElementEnumerator(text); elements.MoveNext(); )
        {
            var element = elements.GetTextElement();
            bytes += Encoding.UTF8.GetByteCount(element);
            if (++count > maxLength || bytes > maxLength * MaxCharacterBytes)
                break;
            end += element.Length;
        }
        return text[..end];
    }
}
