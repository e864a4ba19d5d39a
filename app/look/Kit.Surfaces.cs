namespace Ostralbum.Look;

public static partial class Kit
{
    /// <summary>A scene: the felt, and the holder under which sections and popups appear.</summary>
    public static Node Stage(string name, params Generic.IEnumerable<Node> scenery) =>
        StageOn("look/felt", name, scenery);

    /// <summary>A scene with another picture than the felt behind it.</summary>
    public static Node StageOn(string ground, string name, params Generic.IEnumerable<Node> scenery)
    {
        var felt = Art(ground).Fill().InLayer(CanvasLayer.Backdrop);
        felt.Mode = PictureMode.Cover;
        var sections = new Node("Sections") { Tag = EngineFactory.HolderTag }.Fill();
        var canvas = Holder("Canvas", felt, sections);
        canvas.Add<Canvas>();
        canvas.Add<EventSystemTabHandler>();
        canvas.Add<EventSystemEscapeHandler>();
        return new Node(name).With(canvas).With(scenery);
    }

    /// <summary>The top node of a section. It spans the screen and fades as one.</summary>
    public static CanvasGroup Section(params Generic.IEnumerable<Node> children) =>
        Holder("Section", children).Fill().Grouped();

    /// <summary>A whole screen with a title on top, and below it a body that takes the rest.</summary>
    /// <param name="corners">Round buttons, such as <see cref="CloseButton"/>, that bring their own places.</param>
    public static CanvasGroup Page(Label title, Node body, params Generic.IEnumerable<Node> corners)
    {
        const float CornerRoom = Theme.RoundButtonSize + 2 * Theme.SpaceL;
        var header = Holder("Header", title.Centered().Fill(new Insets(CornerRoom, 0)));
        header.AnchorMin = Anchor.TopLeft;
        header.AnchorMax = Anchor.TopRight;
        header.SetOffsets(new Vector2(0, -Theme.HeaderHeight), Vector2.Zero);
        header.With(Pill(Theme.Gold).Sized(96, 6).At(Anchor.Center, y: -44));
        body.Fill(new Insets(Theme.SpaceXL, Theme.HeaderHeight, Theme.SpaceXL, Theme.SpaceL));
        return Section([header, body, .. corners]).Named("Page");
    }

    /// <summary>The dark veil under a popup, which keeps the pointer from the screen.</summary>
    public static CanvasGroup Backdrop()
    {
        var veil = Box(Theme.Veil).Named("Backdrop").Fill();
        veil.TakesHits = true;
        return veil.Node.Grouped();
    }

    /// <summary>A centred sheet of paper, as high as its column of children.</summary>
    public static CanvasGroup Dialog(params Generic.IEnumerable<Node> children)
    {
        var sheet = Card(children).Named("Dialog").Padded(56).Spaced(Theme.SpaceM).Sized(Theme.DialogWidth);
        sheet.Require<Shape>().Shadowed(Theme.LargeShadow).TakesHits = true;
        return sheet.At(Anchor.Center).Grouped();
    }

    /// <summary>A column on paper.</summary>
    public static Node Card(params Generic.IEnumerable<Node> children) =>
        surface(Box(Theme.Paper, Theme.Radius).Named("Card").Shadowed(Theme.SmallShadow), children).OnPaper();

    /// <summary>A column on a dark plate through which the felt shows.</summary>
    public static Node Panel(params Generic.IEnumerable<Node> children) =>
        surface(Box(Theme.PanelFill, Theme.Radius).Named("Panel"), children);

    /// <summary>A column on a shaded patch of paper.</summary>
    public static Node Well(params Generic.IEnumerable<Node> children) =>
        surface(Box(Theme.PaperShade.WithAlpha(0.6f), Theme.SmallRadius).Named("Well"), children)
            .Padded(Theme.SpaceM)
            .OnPaper();

    /// <summary>A dialog's centred row of buttons.</summary>
    public static Node Buttons(params Generic.IEnumerable<Node> buttons) =>
        Row(buttons).Spaced(Theme.SpaceM).Justified(Align.Center).Padded(new Insets(0, Theme.SpaceS, 0, 0));

    /// <summary>Scrolls its content up and down, with a bar at the right edge while there is more than fits.</summary>
    public static ScrollView Scrolling(Node content)
    {
        const float BarWidth = 10;
        var view = ScrollView.Around(content);
        var handle = Pill(Theme.Line.WithAlpha(0.8f));
        var track = Holder("ScrollBar", handle);
        track.AnchorMin = Anchor.BottomRight;
        track.AnchorMax = Anchor.TopRight;
        track.SetOffsets(new Vector2(-BarWidth - 2, Theme.SpaceS), new Vector2(-2, -Theme.SpaceS));
        view.Node.With(track.IgnoreLayout());
        view.Bar = track.Add(new ScrollBar { Handle = handle });
        return view;
    }

    private static Node surface(Shape plate, Generic.IEnumerable<Node> children) =>
        plate.Node.AsColumn(children).Padded(32).Spaced(Theme.SpaceS);
}
