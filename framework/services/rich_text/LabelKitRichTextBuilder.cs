/*
 * Wraps the whole content of a StringBuilder in place, so a later call always lands outside the
 * earlier ones. The Surround methods pick a pair from Tags and hand it to addCodeTag, which does
 * the editing. The start tags of links and colors are format strings, filled in with the caller's
 * values before they are inserted.
 */
using System.Globalization;
using System.Text;

namespace Orvo.UI;

/// <summary>Wraps a text in the markup tags that labels understand.</summary>
public static class LabelKitRichTextBuilder
{
    /// <summary>
    /// Parsed once, when the class is first used, rather than at each call. A further placeholder
    /// in the constant needs a further argument in the matching Format call, which throws without
    /// it.
    /// </summary>
    private static readonly CompositeFormat linkFormat = CompositeFormat.Parse(Tags.Link.Start);
    private static readonly CompositeFormat colorFormat = CompositeFormat.Parse(Tags.Color.Start);

    /// <summary>The label goes in front of whatever the text holds already.</summary>
    public static void SurroundWithHyperlink(StringBuilder text, string id, string label) =>
        addCodeTag(text, string.Format(CultureInfo.InvariantCulture, linkFormat, id, label), Tags.Link.End);

    public static void SurroundWithUnderline(StringBuilder text) =>
        addCodeTag(text, Tags.Underline.Start, Tags.Underline.End);

    public static void SurroundWithItalic(StringBuilder text) => addCodeTag(text, Tags.Italic.Start, Tags.Italic.End);

    public static void SurroundWithStrikethrough(StringBuilder text) =>
        addCodeTag(text, Tags.Strikethrough.Start, Tags.Strikethrough.End);

    public static void SurroundWithBold(StringBuilder text) => addCodeTag(text, Tags.Bold.Start, Tags.Bold.End);

    /// <summary>
    /// The color is put into the tag as given: "red" yields a start tag with the value red.
    /// </summary>
    public static void SurroundWithColor(StringBuilder text, string color) =>
        addCodeTag(text, string.Format(CultureInfo.InvariantCulture, colorFormat, color), Tags.Color.End);

    /// <summary>
    /// Insert shifts the present text to the right, and Append closes behind it. An empty text
    /// becomes a start tag followed directly by its end tag.
    /// </summary>
    private static void addCodeTag(StringBuilder text, string start, string end) => text.Insert(0, start).Append(end);

    public static class Tags
    {
        public static class Underline
        {
            public const string Start = "<u>";
            public const string End = "</u>";
        }

        public static class Bold
        {
            public const string Start = "<b>";
            public const string End = "</b>";
        }

        public static class Italic
        {
            public const string Start = "<i>";
            public const string End = "</i>";
        }

        public static class Strikethrough
        {
            public const string Start = "<s>";
            public const string End = "</s>";
        }

        public static class Link
        {
            /// <summary>
            /// The label is part of the start string, so it is inserted together with the tag. For
            /// a text "x" with the id "a" and the label "Go", the link encloses "Gox".
            /// </summary>
            public const string Start = "<link={0}>{1}";
            public const string End = "</link>";
        }

        public static class Color
        {
            public const string Start = "<color={0}>";
            public const string End = "</color>";
        }
    }
}
