using System.Diagnostics.CodeAnalysis;

namespace Orvo.Engine;

/// <summary>A text that the player edits. Enter submits it; in a multi-line field that takes Control and Enter.</summary>
public sealed class TextField : Control, IDragHandler
{
    private const char MaskCharacter = '•';
    private const float BlinkSeconds = 0.53f;

    private readonly TextEditor editor = new();
    private readonly Node window;
    private readonly TextMarker marker;
    private string composition = "";
    private Vector2 scroll;
    private float lastEditTime;

    private TextField(Node window, Label label, Label placeholder)
    {
        this.window = window;
        Label = label;
        Placeholder = placeholder;
        marker = new Node("Caret").Add(new TextMarker(label) { Color = label.Color }).Fill();
        label.Markup = label.UpperCase = label.Ellipsis = false;
        label.MinFontSize = null;
        window.With(placeholder.Fill(), label.At(Anchor.TopLeft).Node.With(marker));
    }

    public event Action<string>? Changed;

    public event Action<string>? Submitted;

    public event Action<string>? Blurred;

    public Label Label { get; }

    /// <summary>
    /// The button that Enter presses. A press on it leaves the keyboard focus in the field, so that the player can type
    /// on when the answer to what it sent refuses the text.
    /// </summary>
    public Button? SubmitButton { get; set; }

    /// <summary>Shown while the field is empty.</summary>
    public Label Placeholder { get; }

    /// <summary>Setting another text raises <see cref="Changed"/>. The length limit binds only the player.</summary>
    [AllowNull]
    public string Text
    {
        get => editor.Text;
        set => edit(() => SetTextWithoutNotify(value));
    }

    public int MaxLength
    {
        get => editor.MaxLength;
        set => editor.MaxLength = value;
    }

    public bool MultiLine
    {
        get => editor.MultiLine;
        set
        {
            editor.MultiLine = value;
            Label.VerticalAlign = Placeholder.VerticalAlign = value ? Align.Start : Align.Center;
            show();
        }
    }

    /// <summary>Shows dots for the characters, and keeps them off the clipboard.</summary>
    public bool Masked
    {
        get;
        set
        {
            field = value;
            show();
        }
    }

    /// <summary>The colour of the caret and, thinned, of the selection.</summary>
    public Color CaretColor
    {
        get => marker.Color;
        set => marker.Color = value;
    }

    public override bool CanFocus => AcceptsInput;

    protected override CursorShape ActiveCursor => CursorShape.Text;

    private int shownCaret => composition == "" ? editor.Caret : editor.SelectionStart + composition.Length;

    /// <summary>Makes a node a text field that shows the two labels inside a padding.</summary>
    public static TextField AddTo(Node node, Label label, Label placeholder, Insets padding)
    {
        Node window = new Node("Window").Add<Mask>().Fill(padding);
        var field = new TextField(window, label, placeholder);
        return node.With(window).Add(field);
    }

    public void SetTextWithoutNotify(string? text)
    {
        if ((text ?? "") == Text)
            return;
        editor.Reset(text ?? "");
        composition = "";
        show();
    }

    /// <summary>Takes the keyboard focus with the caret at the end of the text, where the player types on.</summary>
    public void FocusAtEnd()
    {
        Keyboard.Focus(Node);
        if (IsSelected)
            edit(() => editor.MoveTo(Text.Length));
    }

    public override bool KeepsFocusAt(Node hit) => SubmitButton is { } button && hit.IsWithin(button.Node);

    public override void OnFocus()
    {
        base.OnFocus();
        edit(editor.SelectAll);
    }

    public override void OnBlur()
    {
        base.OnBlur();
        Host.StopTextInput();
        composition = "";
        show();
        Blurred?.Invoke(Text);
    }

    public override void OnText(string text)
    {
        composition = "";
        if (AcceptsInput)
            edit(() => editor.Insert(text));
    }

    public override void OnComposition(string text)
    {
        if (AcceptsInput)
            edit(() => composition = text);
    }

    public override void OnKey(Key key, KeyModifiers modifiers, bool isRepeat)
    {
        // While an input method composes, the keys are its own.
        if (!AcceptsInput || composition != "")
            return;

        var control = modifiers.HasFlag(KeyModifiers.Control);
        // Escape goes on to whatever closes the screen, so the field only lets go of the keys.
        if (key == Key.Escape)
            Keyboard.Focus(null);
        else if (key == Key.Enter && (control || !MultiLine))
        {
            if (isRepeat)
                return;
            Submitted?.Invoke(Text);
            SubmitButton?.Click();
        }
        else
            edit(() => apply(key, control, modifiers.HasFlag(KeyModifiers.Shift)));
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsSelected && composition == "")
            edit(() => editor.MoveTo(gapAt(pointer), select: true));
    }

    protected override void OnPressed(PointerEvent pointer) =>
        edit(() =>
        {
            editor.MoveTo(gapAt(pointer));
            if (pointer.ClickCount > (Masked ? 1 : 2))
                editor.SelectAll();
            else if (pointer.ClickCount == 2)
                editor.SelectWord();
        });

    protected override void OnEnable() => show();

    protected override void OnUpdate() => blink();

    protected internal override void OnResized() => show();

    protected override void OnDestroy()
    {
        if (IsSelected)
            Host.StopTextInput();
    }

    private void apply(Key key, bool control, bool shift)
    {
        // Stopping at the words of a password would give away where its spaces are.
        var byWord = control && !Masked;
        switch (key)
        {
            case Key.Left:
                editor.MoveLeft(byWord, shift);
                break;
            case Key.Right:
                editor.MoveRight(byWord, shift);
                break;
            case Key.Up or Key.Down:
                editor.MoveTo(gapInNextLine(key == Key.Up ? -1 : 1), shift);
                break;
            case Key.Home:
                editor.MoveTo(control ? 0 : gapInLine(float.NegativeInfinity), shift);
                break;
            case Key.End:
                editor.MoveTo(control ? Text.Length : gapInLine(float.PositiveInfinity), shift);
                break;
            case Key.Backspace:
                editor.DeleteBackward(byWord);
                break;
            case Key.Delete:
                editor.DeleteForward(byWord);
                break;
            case Key.Enter:
                editor.Insert("\n");
                break;
            case Key.A when control:
                editor.SelectAll();
                break;
            case Key.C or Key.X when control && editor.HasSelection && !Masked:
                Host.Clipboard = editor.SelectedText;
                if (key == Key.X)
                    editor.Insert("");
                break;
            case Key.V when control && Host.Clipboard is { Length: > 0 } pasted:
                editor.Insert(pasted);
                break;
        }
    }

    private int gapAt(PointerEvent pointer) => Label.Block.GapAt(Label.ScreenToText(pointer.Position));

    private int gapInLine(float x) => Label.Block.GapAt(x, Label.Block.LineOf(editor.Caret));

    private int gapInNextLine(int direction)
    {
        var block = Label.Block;
        var line = block.LineOf(editor.Caret) + direction;
        return line < 0 ? 0
            : line >= block.Lines.Count ? Text.Length
            : block.GapAt(block.PositionOf(editor.Caret).X, line);
    }

    private void edit(Action change)
    {
        var before = Text;
        change();
        if (IsSelected)
            lastEditTime = Clock.RealTime;
        show();
        if (Text != before)
            Changed?.Invoke(Text);
    }

    private void show()
    {
        var (start, end) = (editor.SelectionStart, editor.SelectionEnd);
        var shown = composition == "" ? Text : Text[..start] + composition + Text[end..];
        Label.Text = Masked ? new string(MaskCharacter, shown.Length) : shown;
        Label.Wrap = MultiLine;
        Placeholder.Node.Active = shown == "";
        marker.Selection = IsSelected && composition == "" ? (start, end) : default;
        marker.Composition = (start, start + composition.Length);
        blink();
        followCaret();
    }

    private void blink()
    {
        var isLit = IsSelected && (int)((Clock.RealTime - lastEditTime) / BlinkSeconds) % 2 == 0;
        marker.Caret = isLit && marker.Selection.Start == marker.Selection.End ? shownCaret : null;
    }

    private void followCaret()
    {
        var room = Vector2.Max(window.Size, Vector2.One);
        var width = MultiLine ? room.X : Math.Max(room.X, Label.PreferredWidth + TextMarker.CaretWidth);
        Label.Node.Size = new(width, MultiLine ? Math.Max(room.Y, Label.PreferredHeight(width)) : room.Y);

        var caret = Label.Block.PositionOf(shownCaret);
        var caretSize = new Vector2(TextMarker.CaretWidth, Label.Block.LineHeight);
        // Spaces at the end add nothing to the label's width, but the caret behind them must stay in view.
        var extent = Label.Node.Size with
        {
            X = MultiLine ? width : Math.Max(width, caret.X + caretSize.X),
        };
        scroll = IsSelected ? Vector2.Min(caret, Vector2.Max(scroll, caret + caretSize - room)) : Vector2.Zero;
        scroll = Vector2.Clamp(scroll, Vector2.Zero, extent - room);
        Label.Node.AnchoredPosition = new(-scroll.X, scroll.Y);

        if (!IsSelected)
            return;
        var (top, bottom) = (Label.TextToScreen(caret), Label.TextToScreen(caret + caretSize));
        Host.StartTextInput(new Rect(Vector2.Min(top, bottom), Vector2.Abs(top - bottom)));
    }
}
