/*
 * Checks a scroll view that shares a dialog with a gap, moved by dragging, flinging, the wheel,
 * its bar and keyboard focus. The constructor builds 20 rows of 100 units, 2000 in all, inside a
 * dialog of at most 500, of which the gap takes 100. The view is thus 400 high and can scroll by
 * 1600, and the numbers in the tests follow from that. The final step of the constructor lays
 * everything out before a test reads a size or a point.
 */
using Orvo.Testing;
using static Orvo.Engine.Containers;

namespace Orvo.Engine.Tests;

public sealed class ScrollViewTests : IDisposable
{
    private readonly Driver game = new();
    private readonly Node rows = Column(
        Enumerable.Range(0, 20).Select(_ => new Node().Sized(0, 100).Add<Button>().Node)
    );
    private readonly ScrollBar bar = new Node().Sized(20, 400).At(Anchor.Right).Add<ScrollBar>();
    private readonly ScrollView view;

    public ScrollViewTests()
    {
        view = ScrollView.Around(rows).Grow();
        view.Bar = bar;
        view.Node.With(bar.Node.With(bar.Handle = new Node()));
        var dialog = Column(Gap(100), view).Sized(width: 600).AtMost(height: 500);
        Node.CreateInScene("Canvas").Add<Canvas>().Node.With(dialog);
        game.Step();
    }

    /// <summary>
    /// Zero at the top of the content, growing as the content moves up, and negative while it is
    /// pulled down beyond its top.
    /// </summary>
    private float scrolled => rows.AnchoredPosition.Y;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheViewIsAsTallAsItsContentUntilItsDialogIsFull()
    {
        Assert.Equal((new Vector2(600, 400), new Vector2(600, 2000), 0.2f), (view.Node.Size, rows.Size, bar.Size));
        // Position 0 is the bottom, so the content moves by its full 1600.
        view.VerticalPosition = 0;
        Assert.Equal(1600, scrolled);

        // Two rows of 200 units now fit, so the view shrinks to them, the offset returns to 0 and
        // the bar hides.
        foreach (var row in rows.Children.Skip(2))
            row.Active = false;
        game.Wait(1.5f);
        Assert.Equal((200, 0, false), (view.Node.Size.Y, scrolled, bar.Node.Active));
    }

    [Fact]
    public void AFlingGlidesOnAndClicksNothing()
    {
        var clicks = 0;
        rows.GetAllInChildren<Button>().ForEach(button => button.Clicked += () => clicks++);

        // Half of the view's height is 200 units, which the content follows while held. The speed
        // at release carries it on afterwards.
        game.Drag(game.PointOn(view, 0.5f, 0.25f), game.PointOn(view, 0.5f, 0.75f));
        Assert.InRange(scrolled, 195, 220);
        game.Wait(4);

        Assert.InRange(scrolled, 450, 600);
        Assert.Equal(0, clicks);
        // Once the glide has ended, a step must not ask for another frame.
        game.Runtime.NeedsRedraw = false;
        game.Step();
        Assert.False(game.Runtime.NeedsRedraw);
    }

    [Fact]
    public void ContentPulledBeyondAnEndResistsAndSpringsBack()
    {
        // The same 200 units the other way, starting from the top: the content gives way by less
        // than half of that.
        game.Drag(game.PointOn(view, 0.5f, 0.75f), game.PointOn(view, 0.5f, 0.25f));
        Assert.InRange(scrolled, -100, -40);

        game.Wait(1);
        Assert.Equal(0, scrolled);
    }

    [Fact]
    public void TheWheelStopsAtTheEndsAndTheBarMovesTheContent()
    {
        var positions = new List<float>();
        view.Scrolled += position => positions.Add(position.Y);
        game.Wheel(view, -2);
        game.Wait(1);
        Assert.Equal(2 * view.WheelStep, scrolled, 0.01);

        game.Wheel(view, -100);
        game.Wait(1);
        Assert.Equal(1, bar.Value, 0.001);
        Assert.All(positions, position => Assert.InRange(position, 0, 1));

        // The handle takes 0.2 of the 400 units, which leaves 320 to move in. Dragging it up by
        // 0.4, or 160 units, is half of that, so the content goes from 1600 back to 800.
        game.Drag(game.PointOn(bar, 0.5f, 0.05f), game.PointOn(bar, 0.5f, 0.45f));
        Assert.Equal(800, scrolled, 1.0);
    }

    [Fact]
    public void AControlThatTakesTheFocusIsScrolledIntoView()
    {
        Keyboard.Focus(rows.Children[9]);

        // Row 9 ends at 1000, and the view shows 400, so 600 is the smallest offset that shows it
        // whole.
        Assert.Equal(600, scrolled, 0.1);
    }
}
