using System.Collections.Concurrent;
using System.Globalization;
using System.Text;

namespace Ostralbum.LocalServer;

/// <summary>
/// What a user name may hold, and its key, by which two names that read alike are one. A name holds letters, marks,
/// digits, emoji, punctuation and symbols, with single spaces between them: no control, format or unassigned code point,
/// no "@", at least one visible character, and no mix of scripts that look alike, as the moderately restrictive level
/// of Unicode's security mechanisms for identifiers has it: one script, or Latin with one other but Cyrillic or Greek,
/// or Latin with Han and kana, or with Han and Hangul, or with Han and Bopomofo.
/// </summary>
internal static class UserNames
{
    public const int MinLength = 3;
    public const int MaxLength = 20;

    /// <summary>The bound that the database holds a name to.</summary>
    public const int MaxBytes = MaxLength * PlayerText.MaxCharacterBytes;

    private const int ZeroWidthJoiner = 0x200D;
    private const int Keycap = 0x20E3;

    // Symbols that are drawn as nothing, and so read as a space or as no character at all.
    private static readonly HashSet<int> blank = [0x2800, 0x1D159];

    // The scripts that are in common use today, which Unicode recommends for identifiers.
    private const string RecommendedScripts =
        "Arab Armn Beng Bopo Cyrl Deva Ethi Geor Grek Gujr Guru Hang Hani Hebr Hira Knda Kana Khmr Laoo Latn Mlym Mymr "
        + "Orya Sinh Taml Telu Thaa Thai Tibt";

    private static readonly HashSet<string> recommended = [.. RecommendedScripts.Split(' ')];

    // Each list of scripts that the tables give, with those that they are written with, made once.
    private static readonly ConcurrentDictionary<IReadOnlyList<string>, HashSet<string>> withWritten = new(
        ReferenceEqualityComparer.Instance
    );

    // Han with the scripts that are written with it, which count as one script where they meet.
    private static readonly Dictionary<string, string[]> writtenWith = new()
    {
        ["Hani"] = ["Hanb", "Jpan", "Kore"],
        ["Hira"] = ["Jpan"],
        ["Kana"] = ["Jpan"],
        ["Hang"] = ["Kore"],
        ["Bopo"] = ["Hanb"],
    };

    /// <summary>A name as it is stored: trimmed, and in the canonical form that shows it the same.</summary>
    public static string Clean(string typed) => typed.Trim().Normalize(NormalizationForm.FormC);

    /// <summary>What is wrong with a name, in words that follow "players.username", or null for a good name.</summary>
    public static string? FaultOf(string name)
    {
        if (!PlayerText.Fits(name, MaxLength))
            return $"is longer than {MaxLength} characters";
        if (new StringInfo(name).LengthInTextElements < MinLength)
            return $"is shorter than {MinLength} characters";
        if (name.Trim() != name || name.Contains("  ", StringComparison.Ordinal))
            return "has a space at an end or two in a row";
        if (characterFault(name) is { } fault)
            return fault;
        if (name.Normalize(NormalizationForm.FormKC).Contains('@'))
            return "holds an \"@\", as an e-mail address does";
        return mixesScripts(name) ? "mixes scripts that look alike" : null;
    }

    /// <summary>
    /// Compatibility normalization and full case folding, without the code points that show nothing, so that names that
    /// differ only in case, form, width or an invisible character have one key. The joiners and tags that make an emoji
    /// of others, such as a family or the flag of England, stay, since they change what it shows.
    /// </summary>
    public static string Key(string name)
    {
        var folded = UnicodeTables.Fold(name.Normalize(NormalizationForm.FormKC));
        var shown = new StringBuilder();
        for (var elements = StringInfo.GetTextElementEnumerator(folded); elements.MoveNext(); )
        {
            var runes = elements.GetTextElement().EnumerateRunes().ToList();
            for (var i = 0; i < runes.Count; i++)
            {
                if (
                    !UnicodeTables.IsIgnorable(runes[i].Value)
                    || (joinsEmoji(runes, i) && runes[i].Value is not (>= 0xFE0E and <= 0xFE0F))
                )
                    shown.Append(runes[i]);
            }
        }
        return shown.ToString().Normalize(NormalizationForm.FormKC);
    }

    private static string? characterFault(string name)
    {
        var visible = false;
        for (var elements = StringInfo.GetTextElementEnumerator(name); elements.MoveNext(); )
        {
            var runes = elements.GetTextElement().EnumerateRunes().ToList();
            for (var i = 0; i < runes.Count; i++)
            {
                var (point, category) = (runes[i].Value, Rune.GetUnicodeCategory(runes[i]));
                if (
                    category
                        is UnicodeCategory.Control
                            or UnicodeCategory.Surrogate
                            or UnicodeCategory.PrivateUse
                            or UnicodeCategory.OtherNotAssigned
                    || UnicodeTables.ScriptOf(point) == UnicodeTables.Unknown
                )
                    return "holds a control, private or unassigned code point";
                if (category is UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator)
                    return "holds a line break";
                if (category == UnicodeCategory.SpaceSeparator && point != ' ')
                    return "holds a space other than the plain one";
                var ignorable = UnicodeTables.IsIgnorable(point);
                if (
                    ((category == UnicodeCategory.Format || ignorable) && !joinsEmoji(runes, i))
                    || blank.Contains(point)
                )
                    return "holds an invisible or format character";
                visible |= !ignorable && shows(category);
            }
        }
        return visible ? null : "has no visible character";
    }

    // An emoji may join others with a zero-width joiner, take a variation selector, or, as a flag, tags; a keycap is a
    // digit, "#" or "*" with a variation selector and the keycap mark.
    private static bool joinsEmoji(List<Rune> runes, int i)
    {
        var point = runes[i].Value;
        var emoji =
            Rune.GetUnicodeCategory(runes[0]) == UnicodeCategory.OtherSymbol
            || (runes.Count > 1 && runes[^1].Value == Keycap);
        return emoji
            && i > 0
            && (
                point == ZeroWidthJoiner
                    ? i < runes.Count - 1
                    : point is >= 0xFE0E and <= 0xFE0F or >= 0xE0020 and <= 0xE007F
            );
    }

    // A mark shows only on the character before it.
    private static bool shows(UnicodeCategory category) =>
        category
            is not (
                UnicodeCategory.SpaceSeparator
                or UnicodeCategory.NonSpacingMark
                or UnicodeCategory.EnclosingMark
                or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.Format
            );

    // The scripts that all of the name's code points share, where those of no script in particular count for all; and
    // failing one, whether the name is Latin and one other script that does not look like it.
    private static bool mixesScripts(string name)
    {
        HashSet<string>? shared = null,
            sharedBesideLatin = null;
        foreach (var rune in name.EnumerateRunes())
        {
            var scripts = UnicodeTables.ScriptsOf(rune.Value);
            if (scripts is [UnicodeTables.Common or UnicodeTables.Inherited])
                continue;
            var with = withWritten.GetOrAdd(
                scripts,
                own => [.. own, .. own.SelectMany(script => writtenWith.GetValueOrDefault(script) ?? [])]
            );
            (shared ??= [.. with]).IntersectWith(with);
            if (!with.Contains("Latn"))
                (sharedBesideLatin ??= [.. with]).IntersectWith(with);
        }
        if (shared is null || shared.Count > 0 || sharedBesideLatin is null)
            return false;
        return !sharedBesideLatin.Any(script =>
            script is "Hanb" or "Jpan" or "Kore" || (recommended.Contains(script) && script is not ("Cyrl" or "Grek"))
        );
    }
}
