/*
 * Turns markup into plain characters and a parallel array with one style per UTF-16 unit, which
 * ShapedText and TextRun index by the same position. Parse copies the stretch before each tag in
 * the style then in force, and OpenTags changes that style for what follows. ToUpper rebuilds text
 * and styles together, because the two must stay equally long.
 */
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Orvo.Engine;

/// <summary>A text with its tags taken out and a style for each remaining character.</summary>
internal sealed partial record StyledText(string Text, TextStyle[] Styles, IReadOnlyList<TextLink> Links)
{
    public static StyledText Plain(string text) => new(text, new TextStyle[text.Length], []);

    /// <summary>Reads the tags b, i, u, s, color and link. Anything else stays in the text as it is.</summary>
    public static StyledText Parse(string markup)
    {
        var text = new StringBuilder();
        var styles = new List<TextStyle>();
        var tags = new OpenTags();
        var position = 0;

        foreach (Match tag in tagPattern().Matches(markup))
        {
            // Must come before Apply, since the copied stretch takes the style that held before
            // this tag.
            copyUpTo(tag.Index);
            var name = tag.Groups["name"].Value.ToLowerInvariant();
            // A refused tag is not skipped: position stays at its opening bracket, so the next
            // copy puts it into the text.
            if (tags.Apply(name, tag.Groups["value"].Value.Trim('"')))
                position += tag.Length;
        }
        copyUpTo(markup.Length);
        return new(text.ToString(), [.. styles], tags.Links);

        void copyUpTo(int end)
        {
            text.Append(markup, position, end - position);
            styles.AddRange(Enumerable.Repeat(tags.Style, end - position));
            position = end;
        }
    }

    public StyledText ToUpper()
    {
        // The sharp s has no capital in everyday German, and the invariant casing leaves it alone.
        var styles = Styles.SelectMany((style, i) => Enumerable.Repeat(style, Text[i] == 'ß' ? 2 : 1));
        // "Maß" becomes "MASS", with four styles for four characters.
        return new(Text.Replace("ß", "SS").ToUpperInvariant(), [.. styles], Links);
    }

    [GeneratedRegex(
        "<(?:(?<name>/?[bius]|/color|/link)|(?<name>color|link)=(?<value>[^<>]*))>",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant
    )]
    private static partial Regex tagPattern();

    private sealed class OpenTags
    {
        /// <summary>
        /// Holds a letter once per open tag, so after two opening b tags one closing tag still
        /// leaves the text bold.
        /// </summary>
        private readonly List<char> switches = [];
        private readonly Stack<Color> colors = [];
        private TextLink? link;

        public List<TextLink> Links { get; } = [];

        public TextStyle Style =>
            new(
                switches.Contains('b'),
                switches.Contains('i'),
                switches.Contains('u'),
                switches.Contains('s'),
                colors.TryPeek(out var color) ? color : null,
                link
            );

        public bool Apply(string name, string value)
        {
            switch (name)
            {
                case "color":
                    if (!SKColor.TryParse(alphaFirst(value.TrimStart('#')), out var color))
                        return false;
                    colors.Push(new Color(color.Red / 255f, color.Green / 255f, color.Blue / 255f, color.Alpha / 255f));
                    break;
                case "/color":
                    colors.TryPop(out _);
                    break;
                case "link":
                    // Links do not nest: a new one replaces the open one, and the closing tag
                    // leaves none.
                    Links.Add(link = new TextLink(value));
                    break;
                case "/link":
                    link = null;
                    break;
                // Takes out one entry; a closing tag without an opening one changes nothing but
                // still vanishes from the text.
                case ['/', var letter]:
                    switches.Remove(letter);
                    break;
                default:
                    switches.Add(name[0]);
                    break;
            }
            return true;
        }

        /// <summary>
        /// Markup puts alpha last, while SKColor reads it first: "ff000080" becomes "80ff0000", and
        /// "f008" becomes "8f00".
        /// </summary>
        private static string alphaFirst(string hex) =>
            hex.Length is 4 or 8 ? hex[^(hex.Length / 4)..] + hex[..^(hex.Length / 4)] : hex;
    }
}
