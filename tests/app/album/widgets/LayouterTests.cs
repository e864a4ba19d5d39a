/*
 * Checks where two layouters put their items: the centred one spreads them along a line and
 * shrinks them if need be, and the stacked one piles them on a point with staggered starts. Both
 * work on the Item class below, a bare ILayoutable whose node shows the result.
 */
using Ostralbum.Scenes.Dashboard.Views.Layouters;

namespace Ostralbum.Tests;

public sealed class LayouterTests
{
    /// <summary>
    /// Items are 100 wide. On 400 the outer centres lie at 150, so that their edges meet the line's
    /// ends. On 264 three items scaled to 0.8 are 80 wide, and 92 + 40 is half the line. On 100 the
    /// scale stops at MinScale, and items 50 wide overlap at steps of 25.
    /// </summary>
    [Theory]
    [InlineData(false, 1000, new float[] { 0 }, 1)]
    [InlineData(false, 1000, new float[] { -200, 0, 200 }, 1)]
    [InlineData(false, 400, new float[] { -150, 0, 150 }, 1)]
    [InlineData(true, 264, new float[] { -92, 0, 92 }, 0.8f)]
    [InlineData(true, 100, new float[] { -25, 0, 25 }, 0.5f)]
    public void ARowIsCentredAndFittedOntoItsLine(bool scaleToFit, float width, float[] places, float scale)
    {
        using var game = new StageDriver();
        var line = game.Show(new Node("Line").Sized(width, 10));
        var items = Array.ConvertAll(places, _ => new Item(line));

        var settings = new CenteredLayouterMapping
        {
            LayoutLine = line,
            ScaleToFit = scaleToFit,
            MinScale = 0.5f,
        };
        new CenteredLayouter(settings).LayoutImmediate(items);

        Assert.Equal(places, Array.ConvertAll(items, item => MathF.Round(item.Me.LocalPosition.X)));
        Assert.Equal(scale, items[0].Me.LocalScale.X, 3);
    }

    [Theory]
    [InlineData(false, new[] { true, false, false })]
    [InlineData(true, new[] { false, false, true })]
    public void OnlyItemsFromElsewhereStartOneAfterAnother(bool reverse, bool[] arrivedFirst)
    {
        using var game = new StageDriver();
        var point = game.Show(new Node("Point"));
        Item[] items = [new(point), new(point), new(point)];
        var settings = new StackLayouterMapping
        {
            LayoutPoint = point,
            Scale = 0.5f,
            MaxRotations = 2,
            RandomRotationOffsetRange = new(-20, 20),
            TimeBetweenCardsAddition = 0.5f,
        };
        var layouter = new StackLayouter(settings);

        Assert.Equal(arrivedFirst, arrivedSoon());
        // The third item starts two additions of 0.5 seconds after the first, so the pile needs
        // this wait to be complete before rotations are compared.
        game.Wait(1);
        // With MaxRotations at 2 the third item takes the first one's rotation again.
        Assert.Equal(items[0].LayoutRotation, items[2].LayoutRotation);
        Assert.NotEqual(items[0].LayoutRotation, items[1].LayoutRotation);

        // The items now lie in this layouter already, so they start together and all arrive within
        // 0.2 seconds. The layouter reads the scale from the settings at each run.
        settings.Scale = 2;
        Assert.Equal([true, true, true], arrivedSoon());

        // Runs the layout for 0.2 seconds, less than one addition of 0.5, and tells which items
        // have reached the target scale by then.
        bool[] arrivedSoon()
        {
            layouter.BuildRun(items, Ease.Linear, reverse).BuildQueue().Play();
            game.Wait(0.2f);
            return Array.ConvertAll(items, item => item.Me.LocalScale.X == settings.Scale);
        }
    }

    private sealed class Item : ILayoutable
    {
        public Item(Node parent) => parent.With(Me);

        public Node Me { get; } = new Node("Item").Sized(100, 100);
        public Node RotationRect => Me;
        public Vector3 InducedRotation => Vector3.Zero;
        /// <summary>
        /// Null until a first layout begins, which marks the item as coming from elsewhere.
        /// </summary>
        public ILayouter? LastLayouter { get; private set; }
        public Vector3 LayoutPosition { get; set; }
        public Vector3 LayoutRotation { get; set; }
        public float LayoutTime { get; set; }

        public void SetInteractability(bool interactable) { }

        public void OnBeginLayout(ILayouter layouter) => LastLayouter = layouter;

        public void OnEndLayout() { }
    }
}
