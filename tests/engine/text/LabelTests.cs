/*
 * Checks labels as they are laid out and drawn: wrapping, shrinking, cutting, links and the size
 * they give to a column. Most tests put a label on the canvas through show, which steps one frame
 * so that the layout is done. Where the drawing itself matters, the label or link is coloured red
 * and redPixels finds it in a snapshot, in screen coordinates that can be compared with rectangles
 * and links.
 */
using Orvo.Testing;
using static Orvo.Engine.Containers;

namespace Orvo.Engine.Tests;

public sealed class LabelTests : IDisposable
{
    private const string Sentence = "Glue every sticker into your album";

    private readonly Driver game = new();
    /// <summary>
    /// Has to stay below the driver: initialisers run in this order, and the node goes into the
    /// scene of the driver's run.
    /// </summary>
    private readonly Node canvas = Node.CreateInScene("Canvas").Add<Canvas>();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A height of 0 sets no limit: wrapped at 200 the sentence is fine, but with a height of 40
    /// its lines no longer fit. At 300 without wrapping, shrinking to 14 is enough, and stopping at
    /// 24 is not.
    /// </summary>
    [Theory]
    [InlineData(true, null, 0, 0, false)]
    [InlineData(true, null, 200, 0, false)]
    [InlineData(true, null, 200, 40, true)]
    [InlineData(true, null, 60, 0, true)]
    [InlineData(true, 10f, 60, 0, false)]
    [InlineData(false, null, 300, 40, true)]
    [InlineData(false, 14f, 300, 40, false)]
    [InlineData(false, 24f, 300, 40, true)]
    public void OverflowIsReportedWhenNeitherWrappingNorShrinkingHelps(
        bool wrap,
        float? minSize,
        float width,
        float height,
        bool overflows
    )
    {
        var label = show(
            new Label
            {
                Text = Sentence,
                Wrap = wrap,
                MinFontSize = minSize,
            },
            width,
            height
        );

        Assert.Equal(overflows, label.Overflows);
        // Without a smallest size both bounds are the same, so the font may not shrink at all.
        Assert.InRange(label.FittedFontSize, minSize ?? label.FontSize, label.FontSize);
    }

    [Fact]
    public void ShrinkingStopsAtTheLargestSizeThatFitsAndIsUndoneForAShortText()
    {
        var label = show(
            new Label
            {
                Text = Sentence,
                Wrap = false,
                MinFontSize = 8,
            },
            300,
            40
        );
        // The lower bound shows that shrinking went no further than it had to.
        Assert.InRange(label.Block.Size.X, 290, 300.5);

        label.Text = "Glue";
        Assert.Equal(label.FontSize, label.FittedFontSize);
    }

    [Theory]
    [InlineData(Sentence, true)]
    [InlineData(Sentence, false)]
    [InlineData("\n\nNo glyphs: 漢字 😀 \uD83D \0\u200D e\u0301", true)]
    public void ACutTextDrawsOnlyInsideItsRectangle(string text, bool wrap)
    {
        var label = show(
            new Label
            {
                Text = text,
                Wrap = wrap,
                Ellipsis = true,
                Color = new(1, 0, 0),
            },
            150,
            100
        );

        var (min, max) = (label.Node.LocalToScreen(label.Node.Rect.Min), label.Node.LocalToScreen(label.Node.Rect.Max));
        var ink = redPixels();
        // The check of each pixel below would also pass for an empty picture.
        Assert.NotEmpty(ink);
        Assert.All(ink, pixel => Assert.True(new Rect(min, max - min).Contains(pixel)));
    }

    [Fact]
    public void LinksAreFoundWhereTheyAreDrawnAndKeepTheirColourUntilTheTextChanges()
    {
        const string TwoLinks =
            "Read <link=terms>the terms</link> and also <link=\"privacy\">our privacy policy</link>";
        var label = show(
            new Label
            {
                Text = TwoLinks,
                Markup = true,
                FontSize = 60,
                HorizontalAlign = Align.End,
            },
            800,
            0
        );
        // Turned, so that LinkAt has to take the node's rotation into account.
        label.Node.LocalEulerAngles = new(0, 0, 20);

        label.SetLinkColor(label.Links[1], new(1, 0, 0));
        // Only the second link is red. Pixels at which no link is found are dropped here, but none
        // may belong to the first link.
        Assert.Equal(["privacy"], redPixels().Select(pixel => label.LinkAt(pixel)?.Id).OfType<string>().Distinct());
        Assert.Null(label.LinkAt(label.Node.LocalToScreen(label.Node.Rect.Min + Vector2.One)));

        // A new text resets the link's colour, so nothing red is left.
        label.Text += "!";
        Assert.Empty(redPixels());
        label.Markup = false;
        Assert.Equal(label.Text, label.ShownText);
    }

    [Fact]
    public void WrappedLabelsSizeTheColumnAroundThem()
    {
        // ToList matters: without it each pass over the labels would create new ones that are not
        // in the column.
        var labels = new[] { Sentence, "Short" }.Select(text => new Node().Add(new Label { Text = text })).ToList();
        var column = Column(labels[0], labels[1]).Padded(10).Sized(width: 300);
        canvas.With(column);
        game.Step();

        Assert.Equal([2, 1], labels.Select(label => label.Block.Lines.Count));
        // Without the padding of 20, three lines remain, each between 32.8 and 33.5 high.
        Assert.InRange(column.Size.Y - 20, 3 * 32.8, 3 * 33.5);
    }

    private Label show(Label label, float width, float height)
    {
        canvas.With(new Node().Add(label).Sized(width, height));
        game.Step();
        return label;
    }

    /// <summary>
    /// The centres of the red pixels. The picture's rows run downwards and screen coordinates
    /// upwards: in a picture 100 wide and 50 high, index 205 is column 5 of row 2, so (5.5, 47.5).
    /// The thresholds leave out faint edges and light backgrounds.
    /// </summary>
    private static List<Vector2> redPixels()
    {
        using var picture = Renderer.Snapshot();
        return
        [
            .. picture
                .Pixels.Index()
                .Where(pixel => pixel.Item is { Red: > 200, Green: < 60 })
                .Select(pixel => new Vector2(
                    pixel.Index % picture.Width + 0.5f,
                    picture.Height - pixel.Index / picture.Width - 0.5f
                )),
        ];
    }
}
