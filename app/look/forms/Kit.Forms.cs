namespace Ostralbum.Look;

public static partial class Kit
{
    /// <summary>A text field. Its node is named after the key of its placeholder.</summary>
    public static TextField Field(string? placeholderKey, float height = Theme.ControlHeight)
    {
        var isMultiLine = height > Theme.ControlHeight;
        var frame = inputFrame().Named(placeholderKey ?? "Field").Sized(height: height);
        var field = TextField.AddTo(
            frame,
            Paragraph().Tinted(Theme.Ink),
            Paragraph(placeholderKey).Tinted(Theme.InkMuted.WithAlpha(0.8f)).Shrinking().Named("Placeholder"),
            new Insets(Theme.SpaceM, isMultiLine ? Theme.SpaceS : 0)
        );
        field.MultiLine = isMultiLine;
        field.CaretColor = Theme.DeepTeal;
        return outlining(field, frame);
    }

    public static TextField PasswordField(string placeholderKey) =>
        Field(placeholderKey).Also(field => field.Masked = true);

    /// <summary>Makes Enter in the field press the button, and a press on the button leave the focus in the field.</summary>
    public static TextField Submitting(this TextField field, Button button) =>
        field.Also(_ => field.SubmitButton = button);

    /// <summary>A button that looks like a field and shows the value chosen in a list.</summary>
    public static Button DropDown(Label value)
    {
        var frame = inputFrame().Named("DropDown").Sized(height: Theme.ControlHeight);
        frame.Node.AsRow(value.Tinted(Theme.Ink).OneLine().Grow(), Icon("down", 32).Tinted(Theme.Ink));
        return outlining(frame.Padded(Theme.SpaceM, 0).Spaced(Theme.SpaceS).Node.Add<Button>(), frame);
    }

    /// <summary>A control under its name.</summary>
    public static Node Labelled(string key, Node control) =>
        Column(Hint(key).Weighted(FontWeight.Bold), control).Spaced(Theme.SpaceXS);

    /// <summary>A box to tick, or with a group one of several round ones, beside its label.</summary>
    public static Toggle CheckBox(Label label, ToggleGroup? group = null)
    {
        const float Size = 44;
        var box = Box(Theme.White, group is null ? 10 : Size / 2).Sized(Size, Size);
        var tick = Icon("check", 28).Tinted(Theme.White);
        var row = Row(box.Node.With(tick), label.Grow()).Spaced(Theme.SpaceS).Padded(12).Named(label.Node.Name);
        return showing(
            FlatControl(new Toggle { Group = group }, row),
            isOn =>
            {
                tick.Node.Active = isOn;
                box.Fill = isOn ? Theme.Teal : Theme.White;
                box.Border = new Border(isOn ? Theme.DeepTeal : Theme.Disabled, 3);
            }
        );
    }

    /// <summary>One of the choices in a <see cref="Tabs"/> bar.</summary>
    public static Toggle Tab(Label label, ToggleGroup? group)
    {
        var plate = Pill(Theme.Gold).Named(label.Node.Name);
        label.OfSize(Theme.CaptionSize).Weighted(FontWeight.Bold).Centered().OneLine();
        plate.Node.AsRow(label).Padded(32, 0).Justified(Align.Center).Sized(height: Theme.SmallControlHeight);
        return showing(
            FlatControl(new Toggle { Group = group }, plate, Theme.SmallControlHeight / 2),
            isOn =>
            {
                plate.Fill = isOn ? Theme.Gold : Color.Clear;
                label.Color = isOn ? Theme.Ink : Theme.White;
            }
        );
    }

    public static Node Tabs(params Generic.IEnumerable<Node> tabs) =>
        Pill(Theme.BarFill).Named("Tabs").Node.AsRow(tabs).Padded(Theme.SpaceXS).Spaced(Theme.SpaceXS);

    /// <summary>A bar that shows how much is done, from 0 to 1.</summary>
    public static Slider ProgressBar(float width = 0, float height = 16)
    {
        var filling = Pill(Theme.Gold).Named("Filling");
        var track = Pill(Theme.Ink.WithAlpha(0.45f)).Named("ProgressBar").Sized(width, height);
        return track.Node.With(filling).Add(new Slider { Filling = filling, Enabled = false });
    }

    private static Shape inputFrame() => Box(Theme.White, Theme.SmallRadius);

    private static T outlining<T>(T control, Shape frame)
        where T : Control
    {
        paint(control.State);
        control.StateChanged += paint;
        return control;

        void paint(ControlState state)
        {
            frame.Fill = state == ControlState.Disabled ? Theme.PaperShade : Theme.White;
            frame.Border = state switch
            {
                ControlState.Selected or ControlState.Pressed => new Border(Theme.Teal, 4),
                ControlState.Hovered => new Border(Theme.InkMuted, 3),
                _ => new Border(Theme.Disabled, 2),
            };
        }
    }

    private static Toggle showing(Toggle toggle, Action<bool> show)
    {
        show(toggle.IsOn);
        toggle.StateChanged += _ => show(toggle.IsOn);
        return toggle;
    }
}
