/*
 * Checks how rows, columns and grids place and size their children, with expected numbers that can
 * be worked out by hand. A test builds a tree and passes it to show, which puts it into the scene
 * and steps one frame, and then compares the sizes or the rectangles from placesIn. Flowing plays
 * the part of a text: its height depends on the width it is given. Several tests change its Length
 * and step again, to see that the layout follows.
 */
using Orvo.Testing;
using static Orvo.Engine.Containers;

namespace Orvo.Engine.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly Driver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Padding leaves 480 and the three gaps take 30, so beside the 100 wide box 350 is spare. The
    /// weights are 1, 1 and 2, but the first spacer stops at 50, and the other two share the
    /// remaining 300 as 100 and 200. The anchored badge takes up neither room nor a gap, and
    /// ignores the padding.
    /// </summary>
    [Fact]
    public void RowSharesSpareRoomByWeightWithinLimits()
    {
        var badge = box(10, 10).At(Anchor.TopRight);
        var row = show(
            Row(box(100, 20), badge, Spacer().AtMost(width: 50), Spacer(), box(0, 0).Grow(2).AlignSelf(Align.Stretch))
                .Padded(10)
                .Spaced(10)
                .Sized(500, 100)
        );

        Assert.Equal(
            [
                new(10, 40, 100, 20),
                new(490, 0, 10, 10),
                new(120, 50, 50, 0),
                new(180, 50, 100, 0),
                new(290, 10, 200, 80),
            ],
            placesIn(row)
        );
    }

    [Fact]
    public void TheWidestContentGivesWayInAFullRow()
    {
        // The first two keep their 100 and 50, which leaves 300 for the widest: 900 / 300 is three
        // lines, so the row is 30 high.
        var row = show(Row(box(100, 10), flowing(50), flowing(900)).Sized(width: 450));

        Assert.Equal([100, 50, 300], row.Children.Select(child => child.Size.X));
        Assert.Equal(new Vector2(450, 30), row.Size);
    }

    [Fact]
    public void NestedContentSizesItsDialogInOneFrameAndFollowsChanges()
    {
        var (text, extra) = (flowing(1000), box(80, 40));
        var dialog = show(Column(Row(box(100, 10), Column(text).Grow()), extra).Padded(20).Spaced(5).Sized(width: 340));
        // Inside the padding 300 is left, of which the text gets 200: five lines, 50 high. The
        // height is 20 + 50 + 5 + 40 + 20 = 135.
        Assert.Equal([new(20, 20, 300, 50), new(130, 75, 80, 40)], placesIn(dialog));
        Assert.Equal(135, dialog.Size.Y);

        text.Length = 400;
        game.Step();
        Assert.Equal(105, dialog.Size.Y);

        // The text now has 400 for its 400, so one line. With the extra box its gap goes too: 20 +
        // 10 + 20 = 50.
        dialog.Size = dialog.Size with { X = 540 };
        extra.Destroy();
        game.Step();
        Assert.Equal(new Vector2(540, 50), dialog.Size);
    }

    [Fact]
    public void AStretchedChildDoesNotKeepItsGroupWide()
    {
        var wide = flowing(600);
        var column = show(Column(wide, flowing(100)));
        // The narrow child is stretched to 600. That width must not count as its own wish, or the
        // column would stay wide once the other is gone.
        Assert.Equal(600, column.Children[1].Size.X);

        wide.Node.Active = false;
        game.Step();
        Assert.Equal(new Vector2(100, 10), column.Size);
    }

    [Fact]
    public void GridFitsAsManyColumnsAsItCanAndGrowsDownwards()
    {
        // Three columns take 320, a fourth would need 430. The 20 left over are split between both
        // sides.
        var grid = show(Grid(new Vector2(100, 50), box(), box(), box(), box()).Spaced(10).Sized(width: 340));
        Assert.Equal(
            [new(10, 0, 100, 50), new(120, 0, 100, 50), new(230, 0, 100, 50), new(10, 60, 100, 50)],
            placesIn(grid)
        );
        Assert.Equal(110, grid.Size.Y);
    }

    [Fact]
    public void OnlyWhatChangedIsLaidOutAgain()
    {
        var (changing, resting) = (flowing(100), flowing(100));
        show(Column(changing, Row(resting)).Sized(width: 200));
        var measured = resting.Measurements;
        // A position set by hand serves as a marker: laying the inner row out again would
        // overwrite it.
        resting.Node.AnchoredPosition = new(7, 7);

        changing.Length = 900;
        game.Step();
        Assert.Equal((measured, new Vector2(7, 7)), (resting.Measurements, resting.Node.AnchoredPosition));

        game.Runtime.NeedsRedraw = false;
        game.Step();
        Assert.False(game.Runtime.NeedsRedraw);
    }

    [Fact]
    public void LayoutCanBeForcedOnAHiddenTreeAndCatchesUpWhenItShows()
    {
        var text = flowing(100);
        var column = Column(text).Sized(width: 50);
        var screen = show(new Node { Active = false }.With(column));
        text.Node.LayOutNow();
        Assert.Equal(20, column.Size.Y);

        text.Length = 200;
        game.Step();
        screen.Active = true;
        game.Step();
        Assert.Equal(40, column.Size.Y);
    }

    private Node show(Node node)
    {
        Node.CreateInScene("Screen").With(node);
        game.Step();
        return node;
    }

    private static Node box(float width = 0, float height = 0) => new Node().Sized(width, height);

    private static Flowing flowing(float length) => new Node().Add(new Flowing { Length = length });

    /// <summary>The children's rectangles, from the parent's top left corner downwards.</summary>
    private static Rect[] placesIn(Node parent) =>
        [
            .. parent.Children.Select(child => new Rect(
                MathF.Round(child.LocalPosition.X + child.Rect.Left - parent.Rect.Left),
                MathF.Round(parent.Rect.Top - child.LocalPosition.Y - child.Rect.Top),
                child.Size.X,
                child.Size.Y
            )),
        ];

    /// <summary>Wraps like a text, in lines that are ten high.</summary>
    private sealed class Flowing : Component, IMeasurable
    {
        public float Length
        {
            get;
            set => SetContent(ref field, value);
        }

        public int Measurements { get; private set; }

        public float PreferredWidth => Length;

        /// <summary>
        /// A length of 1000 in a width of 200 gives five lines, so 50.
        /// </summary>
        public float PreferredHeight(float width)
        {
            Measurements++;
            return 10 * MathF.Ceiling(Length / width);
        }
    }
}
