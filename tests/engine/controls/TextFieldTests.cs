/*
 * Checks how a text field handles typing, editing keys, the clipboard, masking, composed input and
 * a text wider than itself. The constructor builds the field, records its events in heard and
 * clicks it, so each test starts with a focused field. Input goes in through the Driver, and
 * results are read from Text, from the label that shows it, from heard or from the host's
 * clipboard.
 */
using Orvo.Testing;

namespace Orvo.Engine.Tests;

public sealed class TextFieldTests : IDisposable
{
    private readonly Driver game = new();
    private readonly List<string> heard = [];
    private readonly TextField field;

    public TextFieldTests()
    {
        field = TextField.AddTo(new Node().Sized(400, 120), new Node().Add<Label>(), new Node().Add<Label>(), 10);
        field.Changed += text => heard.Add($"changed {text}");
        field.Submitted += text => heard.Add($"submitted {text}");
        field.Blurred += text => heard.Add($"blurred {text}");
        Node.CreateInScene("Canvas").Add<Canvas>().Node.With(field);
        game.Click(field);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ItReportsChangesSubmissionAndTheLossOfFocus()
    {
        Assert.True(game.Host.IsTakingText && field.Placeholder.Node.Active);
        // Sets the text without an event, so the first entry in heard comes from the typing, which
        // reports its three characters as one change.
        field.SetTextWithoutNotify("a");
        game.Type("<b>");
        game.PressKey(Key.Left);
        // Enter submits the whole text wherever the caret is and keeps the focus. The click near
        // the screen's corner then takes it away, so "lost" reaches nothing.
        game.PressKey(Key.Enter);
        game.Click(Vector2.One);
        game.Type("lost");

        Assert.Equal(["changed a<b>", "submitted a<b>", "blurred a<b>"], heard);
        Assert.False(game.Host.IsTakingText || field.Placeholder.Node.Active);
    }

    // ^ stands for Control and + for Shift.
    [Theory]
    [InlineData("one two", "^Left Backspace", "one|two")]
    [InlineData("one two", "^Backspace", "one |")]
    [InlineData("one two", "Home ^+Right ^X End ^V", "twoone |")]
    [InlineData("one two", "+Left +Left Left Delete", "one t|o")]
    [InlineData("one two", "^A ^V", "|")]
    [InlineData("a😀e\u0301", "Left Backspace", "a|e\u0301")]
    [InlineData("", "Backspace Delete Left Up Down", "|")]
    [InlineData("00\n0000", "Left Left Left Up", "0|0\n0000")]
    [InlineData("00\n0000", "^Home End Enter Down", "00\n\n|0000")]
    public void KeysEditTheText(string text, string keys, string expected)
    {
        // Where lines are allowed, Enter inserts a break instead of submitting, as the last case
        // needs.
        field.MultiLine = text.Contains('\n');
        // The caret is at the end after this, which is where the cases count from.
        field.Text = text;
        foreach (var key in keys.Split(' '))
        {
            var modifiers =
                (key.Contains('^') ? KeyModifiers.Control : 0) | (key.Contains('+') ? KeyModifiers.Shift : 0);
            // For "^+Right" the marks are stripped and Right is pressed with both modifiers.
            game.PressKey(Enum.Parse<Key>(key.TrimStart('^', '+')), modifiers);
        }
        // The typed bar shows where the caret ended up, and would replace a selection still
        // standing. In the fourth case two shifted Lefts select "wo", a plain Left collapses that
        // to its start, Delete takes the "w", and the bar lands in "one t|o".
        game.Type("|");

        Assert.Equal(expected, field.Text);
    }

    [Theory]
    [InlineData("AB\r\nCD\r\n", 9, "AB CD")]
    [InlineData("abc\0def", 4, "abcd")]
    [InlineData("ab😀😀", 3, "ab😀")]
    [InlineData("e\u0301e\u0301e\u0301e\u0301", 3, "e\u0301e\u0301e\u0301")]
    public void PastedTextIsCleanedAndCutToTheLimit(string pasted, int limit, string expected)
    {
        // The limit counts characters as a reader sees them: an emoji or a letter with its accent
        // is one and is never split. The zero character is removed before counting, so "abc\0def"
        // cut to 4 still reaches the "d". A line break turns into one space, and one at the end is
        // dropped.
        field.MaxLength = limit;
        game.Host.Clipboard = pasted;
        game.PressKey(Key.V, KeyModifiers.Control);

        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void AMaskedTextIsNeitherShownNorCopied()
    {
        field.Masked = true;
        game.Type("secret");
        game.PressKey(Key.A, KeyModifiers.Control);
        game.PressKey(Key.C, KeyModifiers.Control);

        // The label shows one dot for each character, and copying the selected text puts nothing
        // on the clipboard.
        Assert.Equal(("••••••", ""), (field.Label.Text, game.Host.Clipboard));
    }

    [Fact]
    public void ComposedInputShowsBeforeItCounts()
    {
        game.Type("caf");
        game.Runtime.Input.Compose("´");
        // While a composition is open, Backspace must not reach the text, or the "f" would go.
        game.PressKey(Key.Backspace);
        Assert.Equal(("caf", "caf´"), (field.Text, field.Label.Text));

        // The finished character takes the place of the composed one in the label and only now
        // enters the text.
        game.Type("é");
        Assert.Equal(("café", "café"), (field.Text, field.Label.Text));
    }

    [Fact]
    public void ALongTextScrollsWithTheCaretAndIsSelectedWhereItShows()
    {
        // Too long for the field, so it scrolls to the caret and the last word shows at the right
        // edge.
        game.Type(new string('0', 60) + " end");
        game.Wait(1);
        var nearTheRightEdge = game.PointOn(field, 0.92f, 0.5f);
        game.Click(nearTheRightEdge);
        // The second click at the same point makes a double click, which selects the word under
        // it. Ignoring the scroll offset would pick the zeros.
        game.Click(nearTheRightEdge);
        game.PressKey(Key.C, KeyModifiers.Control);
        Assert.Equal("end", game.Host.Clipboard);

        // Dragging three widths past the left edge must select back to the very start, including
        // what is scrolled out of sight.
        game.Drag(game.PointOn(field, 0.99f, 0.5f), game.PointOn(field, -3, 0.5f));
        game.PressKey(Key.Delete);
        Assert.Equal("", field.Text);
    }
}
