/*
 * Drives buttons, toggles and sliders through a simulated pointer and keyboard and checks the
 * events, states and values that follow. The constructor puts a column on a canvas, and add places
 * a control of 400 by 80 units in it and steps the game once, so that the control is laid out
 * before a test aims at it. Dispose ends the Driver after each test.
 */
using Orvo.Testing;
using static Orvo.Engine.Containers;
using static Orvo.Engine.ControlState;

namespace Orvo.Engine.Tests;

public sealed class ControlTests : IDisposable
{
    private readonly Driver game = new();
    private readonly Node column = Column();

    public ControlTests() => Node.CreateInScene("Canvas").Add<Canvas>().Node.With(column);

    public void Dispose() => game.Dispose();

    [Fact]
    public void AButtonFollowsThePointerAndFiresOnlyWhenReleasedOnIt()
    {
        var button = add<Button>();
        var (states, clicks) = (new List<ControlState>(), 0);
        button.StateChanged += states.Add;
        button.Clicked += () => clicks++;

        game.Click(button);
        Assert.Equal(CursorShape.Hand, game.Host.Cursor);
        // The button does not have the focus yet, so Enter must not fire it. The drag that follows
        // presses on the button but lets go near the screen's corner, which must not fire it
        // either.
        game.PressKey(Key.Enter);
        game.Drag(button, Vector2.One);

        Assert.Equal(1, clicks);
        // The click gives the first three states, as the pointer stays over the button afterwards,
        // and the drag gives the last two.
        Assert.Equal([Hovered, Pressed, Hovered, Pressed, Normal], states);

        Keyboard.Focus(button);
        game.PressKey(Key.Enter);
        Assert.Equal((2, Selected), (clicks, button.State));
    }

    [Theory]
    [InlineData(false, true, Disabled)]
    [InlineData(true, false, Hovered)]
    public void ABlockedButtonDoesNotFire(bool interactable, bool groupInteractable, ControlState look)
    {
        var button = add<Button>();
        var clicks = 0;
        button.Clicked += () => clicks++;
        button.Interactable = interactable;
        // The group sits on the parent, so the button is blocked from above while its own
        // Interactable stays true. It then still looks hovered but shows no hand.
        column.Add<CanvasGroup>().Interactable = groupInteractable;

        game.Click(game.CenterOf(button));

        Assert.Equal((0, look, CursorShape.Arrow), (clicks, button.State, game.Host.Cursor));
    }

    [Fact]
    public void AGroupKeepsExactlyOneToggleOn()
    {
        var (first, second) = (add<Toggle>(), add<Toggle>());
        first.Group = second.Group = new ToggleGroup();
        var heard = new List<string>();
        first.ValueChanged += on => heard.Add($"first {on}");
        second.ValueChanged += on => heard.Add($"second {on}");

        first.SetWithoutNotify(true);
        game.Click(second);
        game.Click(second);

        // Turning the first on was silent, the first click swaps the two, and the second click
        // changes nothing because the group would be left with none on.
        Assert.Equal(["first False", "second True"], heard);
        Assert.Same(second, first.Group.Current);
    }

    [Fact]
    public void ASliderFollowsThePointerWithinItsRange()
    {
        var slider = add<Slider>();
        var filling = new Node();
        slider.Node.With(filling);
        (slider.Max, slider.WholeNumbers, slider.Filling) = (10, true, filling);

        // 0.31 of a range of 10 is 3.1, which WholeNumbers rounds to 3. The filling then takes
        // 3/10 of the 400 units, which is 120.
        game.Press(game.PointOn(slider, 0.31f, 0.5f));
        Assert.Equal(3, slider.Value);
        Assert.Equal(120, filling.Size.X, 0.01);

        // The pointer is still pressed, so this goes on with the drag. Two widths along is past
        // the end and is held at Max.
        game.MoveTo(game.PointOn(slider, 2, 0.5f));
        Assert.Equal(10, slider.Value);
    }

    private T add<T>()
        where T : Control, new()
    {
        var control = new Node().Sized(400, 80).Add<T>();
        column.With(control);
        game.Step();
        return control;
    }
}
