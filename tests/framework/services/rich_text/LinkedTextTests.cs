/*
 * Checks the markup that LabelKitLinkBuilder writes and how links in a rendered label react to the
 * pointer. The pointer test moves, presses and releases over two links, and after each stage
 * linkColors reads the picture to see which colour either link has. The static colours are
 * compared with whole pixels, so they have to equal what the label draws exactly.
 */
using System.Linq;
using SkiaSharp;

namespace Orvo.Tests.Services;

public sealed class LinkedTextTests : SceneTest
{
    private static readonly SKColor rest = new(0, 0, 255);
    private static readonly SKColor hover = new(0, 255, 0);
    private static readonly SKColor press = new(255, 0, 0);

    /// <summary>
    /// The With calls come in another order than the expected tags, so the nesting must not depend
    /// on call order.
    /// </summary>
    [Fact]
    public void StylesWrapALinkFromTheInsideOut() =>
        Assert.Equal(
            "<b><s><i><u><link=id>label</link></u></i></s></b>",
            new LabelKitLinkBuilder("id", "label")
                .WithBold()
                .WithUnderline()
                .WithStrikethrough()
                .WithItalic()
                .ToString()
        );

    [Fact]
    public void OnlyTheLinkUnderThePointerIsHighlightedAndClicked()
    {
        var text = $"{new LabelKitLinkBuilder("a", "HHH")} or {new LabelKitLinkBuilder("b", "HHH")}";
        var label = new Node("Text").Add(
            new Label
            {
                Text = text,
                FontSize = 120,
                HorizontalAlign = Align.Center,
            }
        );
        var links = label.Node.Add(new LabelKitLinkedText { HoverColor = new Color(0, 1, 0) });
        var clicks = new List<string>();
        links.ClickSignal.AddListener(clicks.Add);
        Holder.With(label.Sized(800, 200));
        var (left, right) = (Game.PointOn(label.Node, 0.25f, 0.5f), Game.PointOn(label.Node, 0.75f, 0.5f));

        Game.MoveTo(left);
        Assert.Equal((hover, rest), linkColors());
        Game.MoveTo(right);
        Assert.Equal((rest, hover), linkColors());
        Game.Press(right);
        Assert.Equal((rest, press), linkColors());
        Game.Release();
        // The centre lies on the " or " between the links, so this click adds nothing to clicks
        // and returns both links to rest.
        Game.Click(Game.CenterOf(label.Node));

        Assert.Equal((rest, rest), linkColors());
        Assert.Equal(["b"], clicks);
    }

    private static (SKColor Left, SKColor Right) linkColors()
    {
        using var picture = Renderer.Snapshot();
        var row = Enumerable.Range(0, picture.Width).Select(x => picture.GetPixel(x, picture.Height / 2));
        // Blended edge pixels match none of the three colours and drop out, which leaves the first
        // match in the left link and the last in the right.
        var inked = row.Where(color => color == rest || color == hover || color == press).ToArray();
        return (inked[0], inked[^1]);
    }
}
