namespace Ostralbum.Look;

public static partial class Kit
{
    private const float LipDepth = 6;
    private const float DisabledAlpha = 0.45f;

    /// <summary>The action that the screen is for.</summary>
    public static Button MainButton(string key, string? icon = null) => PillButton(ButtonText(key), Theme.Teal, icon);

    /// <summary>Something to be had, or an offer.</summary>
    public static Button GoldButton(string key, string? icon = null) => PillButton(ButtonText(key), Theme.Gold, icon);

    public static Button DangerButton(string key, string? icon = null) =>
        PillButton(ButtonText(key), Theme.Coral, icon);

    /// <summary>Any other action, and the way out of a question.</summary>
    public static Button PlainButton(string key, string? icon = null) => PillButton(ButtonText(key), Theme.White, icon);

    public static Button PillButton(Label label, Color fill, string? icon = null, float height = Theme.ControlHeight)
    {
        label.FontSize = height < Theme.ControlHeight ? Theme.SmallSize : Theme.BodySize;
        Node[] content = icon is null ? [label] : [Icon(icon, height * 0.44f), label];
        var row = Row(content).Spaced(height / 6).Padded(height / 2, 0).Justified(Align.Center);
        return raisedButton(row, fill).Named(label.Node.Name).Sized(height: height).AtLeast(height * 2.8f);
    }

    public static Button SmallButton(string key, Color fill, string? icon = null) =>
        PillButton(ButtonText(key), fill, icon, Theme.SmallControlHeight);

    /// <summary>A round button, white unless a fill is given. Its node is named after the icon.</summary>
    public static Button IconButton(string icon, Color? fill = null, float size = Theme.RoundButtonSize) =>
        raisedButton(Holder("Icon", Icon(icon, size * 0.56f)), fill ?? Theme.White).Named(icon).Sized(size, size);

    /// <summary>The cross in the top right corner of a screen.</summary>
    public static Button CloseButton() =>
        IconButton("close").At(Anchor.TopRight, -Theme.SpaceL, -Theme.SpaceL).ClosingOnEscape();

    /// <summary>The arrow in the top left corner of a screen.</summary>
    public static Button BackButton() => IconButton("back").At(Anchor.TopLeft, Theme.SpaceL, -Theme.SpaceL);

    /// <summary>The cross that sits on the top right corner of a dialog.</summary>
    public static Button DialogCloseButton() =>
        IconButton("close", Theme.Navy, 68).At(Anchor.TopRight, 30, 30).ClosingOnEscape();

    /// <summary>Makes a button the way out of its screen or popup, which Escape takes too.</summary>
    public static Button ClosingOnEscape(this Button button) => button.Carrying(new EscapeCloses());

    /// <summary>Makes a button the one answer of its popup, which Enter gives too.</summary>
    public static Button AnsweringEnter(this Button button) => button.Carrying(new EnterPresses());

    /// <summary>A minor action: text and perhaps an icon, on a plate that shows only under the pointer.</summary>
    public static Button LinkButton(string key, string? icon = null)
    {
        var label = ButtonText(key).OfSize(Theme.CaptionSize).Tinted(Theme.Accent);
        Node[] content = icon is null ? [label] : [Icon(icon, 32), label];
        var row = Row(content).Spaced(12).Padded(Theme.SpaceM, 0).Justified(Align.Center);
        return FlatButton(row, Theme.SmallControlHeight / 2).Named(key).Sized(height: Theme.SmallControlHeight);
    }

    /// <summary>Makes a button of a row of a list or an entry of a bar: it lights up, but stays in its place.</summary>
    public static Button FlatButton(Node content, float radius = Theme.SmallRadius) =>
        FlatControl(new Button(), content, radius);

    public static T FlatControl<T>(T control, Node content, float radius = Theme.SmallRadius)
        where T : Control
    {
        var highlight = Box(Theme.Line, radius).Named("Highlight").Fill();
        var effects = new ButtonEffects
        {
            ButtonAnimation = ButtonEffects.AnimationType.None,
            Apperance__Highlight__Image = highlight,
        };
        var focusRing = Box(Color.Clear, radius).Named("FocusRing").Fill().Hidden();
        focusRing.Border = new Border(Theme.Teal, 3);
        control.StateChanged += state => focusRing.Node.Active = state == ControlState.Selected;
        return dimming(wrap(control, content, effects, highlight, focusRing), content);
    }

    /// <summary>Makes a button of anything, such as a picture or a card: it lifts under the pointer.</summary>
    public static Button Pressable(Node content) => Pressable(new Button(), content);

    public static T Pressable<T>(T control, Node content)
        where T : Control
    {
        var effects = new ButtonEffects { ChangeButtonApperance = ButtonEffects.ChangeApperance.None };
        return dimming(wrap(control, content, effects), content);
    }

    private static Button raisedButton(Node content, Color fill)
    {
        var lip = Pill(fill).Named("Lip").Fill(new Insets(0, LipDepth, 0, -LipDepth)).Shadowed(Theme.SmallShadow);
        var face = Pill(fill).Named("Face").Fill();
        var glint = fill == Theme.White ? Theme.Teal.WithAlpha(0.16f) : Theme.White.WithAlpha(0.22f);
        var highlight = Pill(glint).Named("Highlight").Fill();
        var marks = content.GetAllInChildren<Graphic>();

        var effects = new ButtonEffects { Apperance__Highlight__Image = highlight };
        var button = wrap(new Button(), content, effects, lip, face, highlight);
        paint(button.State);
        button.StateChanged += paint;
        return button;

        void paint(ControlState state)
        {
            var isOff = state == ControlState.Disabled;
            face.Fill = isOff ? Theme.Disabled : fill;
            lip.Fill = Theme.Darker(face.Fill);
            face.Border =
                state == ControlState.Selected ? new Border(Theme.Ink, 4)
                : fill == Theme.White ? new Border(Theme.Line, 2)
                : null;
            marks.ForEach(mark => mark.Color = isOff ? Theme.InkMuted : textOn(fill));
        }
    }

    // The control's node keeps its place in the layout and takes the hits; only the body inside it moves.
    private static T wrap<T>(T control, Node content, ButtonEffects effects, params Node[] under)
        where T : Control
    {
        var body = Overlay([.. under, content]).Named("Body");
        effects.Ani__Resize__Target = body;
        effects.Apperance__Highlight__Image?.Alpha = 0;
        var node = Overlay(body).Named(content.Name).Sized(content.SizeDelta.X, content.SizeDelta.Y);
        return node.Add(control).Carrying(effects);
    }

    private static T dimming<T>(T control, Node content)
        where T : Control
    {
        var group = content.Grouped();
        control.StateChanged += state => group.Alpha = state == ControlState.Disabled ? DisabledAlpha : 1;
        return control;
    }
}
