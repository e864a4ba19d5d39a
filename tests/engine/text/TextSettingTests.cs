/*
 * Checks the steps before a text is drawn: markup becomes characters with one style each, and
 * shaped text is measured and broken into lines. Widths are never written as numbers but taken
 * from a sample text through widthOf, so the line cases do not depend on the font's exact
 * measures.
 */
namespace Orvo.Engine.Tests;

public sealed class TextSettingTests
{
    /// <summary>
    /// The last string has one letter for each character shown, and bold hides italic. Tags nest by
    /// count and ignore case, a stray closing tag vanishes, and an unknown tag, a bad colour or an
    /// unclosed tag stays as text.
    /// </summary>
    [Theory]
    [InlineData("a<b>b<i>c</b>d</i>", "abcd", ".bbi")]
    [InlineData("<b><s><u><link=terms>T</link></u></s></b>!", "T!", "b.")]
    [InlineData("<B><b>a</b>b</B>c</b>", "abc", "bb.")]
    [InlineData("1<2 <size=9><color=no>", "1<2 <size=9><color=no>", "......................")]
    [InlineData("<<b>x<b", "<x<b", ".bbb")]
    public void KnownTagsStyleTheTextAndOthersShow(string markup, string text, string styles)
    {
        var parsed = StyledText.Parse(markup);

        Assert.Equal(text, parsed.Text);
        Assert.Equal(
            styles,
            string.Concat(
                parsed.Styles.Select(s =>
                    s.Bold ? 'b'
                    : s.Italic ? 'i'
                    : '.'
                )
            )
        );
    }

    [Fact]
    public void ColoursNestAndSurviveCapitals()
    {
        // The capital of ß is two letters, and both must keep its colour, or all later styles
        // would shift by one.
        var text = StyledText.Parse("<color=#F00>ß<color=\"#0000FF00\">é</color>c</color>d").ToUpper();

        Color red = new(1, 0, 0);
        Assert.Equal("SSÉCD", text.Text);
        Assert.Equal([red, red, new Color(0, 0, 1, 0), red, null], text.Styles.Select(style => style.Color));
    }

    /// <summary>
    /// A space at the break stays on its line without counting towards the width, and a final line
    /// break opens an empty line. A word that is too long is split, but even at a width of 0 each
    /// line takes one whole character, never half an emoji.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two", "one two |three")]
    [InlineData("one\n\ntwo\n", "one two", "one||two|")]
    [InlineData("Sticker-Album", "Sticker-Al", "Sticker-|Album")]
    [InlineData("on y va !", "on y va ", "on y |va !")]
    [InlineData("on 12\u00A0May", "on 12 M", "on |12\u00A0May")]
    [InlineData("a 0000000", "000", "a |000|000|0")]
    [InlineData("a😀", "", "a|😀")]
    public void LinesBreakWhereAReaderExpects(string text, string asWideAs, string expected)
    {
        var lines = shape(text).BreakLines(widthOf(asWideAs));

        Assert.Equal(expected, string.Join('|', lines.Select(line => text[line.Start..line.End])));
    }

    /// <summary>
    /// Without kerning the difference would be 0.
    /// </summary>
    [Fact]
    public void PairsAreKerned() => Assert.InRange(widthOf("A") + widthOf("V") - widthOf("AV"), 0.02, 0.1);

    private static ShapedText shape(string text) => new(StyledText.Plain(text), FontWeight.Regular, false, 0);

    private static float widthOf(string text) => shape(text).WidthOf(0, text.Length);
}
