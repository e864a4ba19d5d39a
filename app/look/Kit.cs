namespace Ostralbum.Look;

/// <summary>
/// The pieces from which every layout is built. A piece that takes a translation key translates itself; without a key
/// its label is left for a view to fill.
/// </summary>
public static partial class Kit
{
    /// <summary>A plain node that holds others, each placed by its own anchors.</summary>
    public static Node Holder(string name, params Generic.IEnumerable<Node> children) => new Node(name).With(children);

    /// <summary>The picture "art/<paramref name="path"/>", at its own size unless one is given.</summary>
    public static Picture Art(string path, float width = 0, float height = 0)
    {
        var sprite = RequireSprite(path);
        var scale =
            width > 0 ? width / sprite.Size.X
            : height > 0 ? height / sprite.Size.Y
            : 1;
        var picture = PictureFrame(sprite.Size.X * scale, height > 0 ? height : sprite.Size.Y * scale);
        picture.Sprite = sprite;
        return picture.Named(sprite.Name);
    }

    /// <summary>The room for a picture that a view supplies.</summary>
    public static Picture PictureFrame(float width, float height) =>
        new Node("Picture").Sized(width, height).Add(new Picture { Mode = PictureMode.KeepAspect, TakesHits = false });

    public static Picture Icon(string name, float size = Theme.IconSize) =>
        Art($"icons/{name}", size, size).Tinted(Theme.Accent);

    /// <summary>An icon on a coloured disc, as it heads a popup or marks an entry.</summary>
    public static Node Medallion(string icon, Color color, float size = 96) =>
        Disc(color, size).Node.With(Icon(icon, size * 0.56f).Tinted(textOn(color)));

    public static Shape Box(Color fill, float radius = 0) =>
        new Node("Box").Add(
            new Shape
            {
                Fill = fill,
                CornerRadius = radius,
                TakesHits = false,
            }
        );

    public static Shape Pill(Color fill) => shaped(ShapeForm.Pill, fill);

    public static Shape Disc(Color fill, float size) => shaped(ShapeForm.Ellipse, fill).Sized(size, size);

    public static Node Divider() => Box(Theme.Line).Sized(height: 2);

    /// <summary>A count on a disc that widens with it.</summary>
    public static Node Badge(Label count, Color fill, float size = 60)
    {
        var badge = Pill(fill).Named("Badge").Shadowed(Theme.SmallShadow);
        badge.Border = new Border(Theme.White, size / 15);
        count.Tinted(textOn(fill)).Weighted(FontWeight.Black).Centered().OneLine();
        count.FontSize = MathF.Max(Theme.MinTextSize, size * 0.48f);
        return badge.Node.AsRow(count).Padded(size / 5, 0).Justified(Align.Center).Sized(height: size).AtLeast(size);
    }

    /// <summary>A short word on a coloured pill, such as a state.</summary>
    public static Node Chip(Label text, Color fill)
    {
        text.Tinted(textOn(fill)).Weighted(FontWeight.Bold).OfSize(Theme.MinTextSize).OneLine();
        return Pill(fill).Named("Chip").Node.AsRow(text).Padded(Theme.SpaceS, 0).Sized(height: 40);
    }

    public static Node Spinner(float size = 72)
    {
        var spinner = Art("look/spinner", size, size).Tinted(Theme.Accent);
        spinner.Node.Add<ContinousRotation>();
        return spinner;
    }

    /// <summary>What an empty list shows: what it is, and what to do about it.</summary>
    public static Node EmptyState(string icon, string titleKey, string textKey) =>
        Column(Icon(icon, 96), Heading(titleKey).Centered(), Paragraph(textKey).Centered().Tinted(Theme.TextMuted))
            .Spaced(Theme.SpaceS)
            .AtMost(Theme.DialogWidth)
            .Named("EmptyState");

    public static Sprite RequireSprite(string path) =>
        Sprite.Load($"art/{path}") ?? throw new ArgumentException($"There is no picture \"art/{path}\".");

    private static Shape shaped(ShapeForm form, Color fill)
    {
        var shape = Box(fill).Named(form.ToString());
        shape.Form = form;
        return shape;
    }

    private static Color textOn(Color fill) =>
        0.299f * fill.R + 0.587f * fill.G + 0.114f * fill.B > 0.65f ? Theme.Ink : Theme.White;
}
