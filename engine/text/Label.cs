using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Orvo.Engine;

/// <summary>Shows a text in its node's rectangle. It takes no pointer hits unless told to.</summary>
public sealed class Label : Graphic, IMeasurable
{
    private readonly Dictionary<TextLink, Color> linkColors = [];
    private ShapedText? shapedText;
    private TextBlock? textBlock;
    private List<TextRun>? runs;

    public Label() => TakesHits = false;

    /// <summary>Raised when the text, and with it the links, have been replaced.</summary>
    public event Action? TextChanged;

    [AllowNull]
    public string Text
    {
        get;
        set => setShape(ref field, value ?? "");
    } = "";

    /// <summary>Whether tags are read. It must be off for whatever a player or a server wrote.</summary>
    public bool Markup
    {
        get;
        set => setShape(ref field, value);
    }

    public FontWeight Weight
    {
        get;
        set => setShape(ref field, value);
    }

    public bool Italic
    {
        get;
        set => setShape(ref field, value);
    }

    public bool UpperCase
    {
        get;
        set => setShape(ref field, value);
    }

    /// <summary>Extra room between letters, as a fraction of the font size.</summary>
    public float LetterSpacing
    {
        get;
        set => setShape(ref field, value);
    }

    /// <summary>The size of the text; the largest allowed one where it may shrink.</summary>
    public float FontSize
    {
        get;
        set => SetContent(ref field, value);
    } = 28;

    /// <summary>When set, the text shrinks as far as this to fit.</summary>
    public float? MinFontSize
    {
        get;
        set => SetContent(ref field, value);
    }

    /// <summary>The distance between lines, as a multiple of the typeface's own.</summary>
    public float LineSpacing
    {
        get;
        set => SetContent(ref field, value);
    } = 1;

    public bool Wrap
    {
        get;
        set => SetContent(ref field, value);
    } = true;

    /// <summary>Whether a text that does not fit is cut short with dots, rather than leaving the rectangle.</summary>
    public bool Ellipsis
    {
        get;
        set => Set(ref field, value);
    }

    public Align HorizontalAlign
    {
        get;
        set => Set(ref field, value);
    }

    public Align VerticalAlign
    {
        get;
        set => Set(ref field, value);
    } = Align.Center;

    /// <summary>The text as the player reads it: without tags, and in capitals where the label asks for them.</summary>
    public string ShownText => shaped.Source.Text;

    public IReadOnlyList<TextLink> Links => shaped.Source.Links;

    /// <summary>The size at which the text is drawn.</summary>
    public float FittedFontSize => Block.FontSize;

    /// <summary>Whether the text leaves its rectangle, is cut short, or has a word split over two lines.</summary>
    public bool Overflows
    {
        get
        {
            Node.LayOutNow();
            return Block.Overflows;
        }
    }

    public float PreferredWidth => MathF.Ceiling(new TextBlock(shaped, boxOf(Vector2.PositiveInfinity)).Size.X);

    protected internal override float Overhang
    {
        get
        {
            var excess = Vector2.Max(Vector2.Zero, Block.Size - Node.Size);
            return Math.Max(excess.X, excess.Y) + FontSize / 2;
        }
    }

    internal TextBlock Block
    {
        get
        {
            var box = boxOf(Node.Size);
            if (textBlock is not null && textBlock.Text == shaped && textBlock.Box == box)
                return textBlock;
            releaseRuns();
            return textBlock = new TextBlock(shaped, box);
        }
    }

    private ShapedText shaped => shapedText ??= shape();

    /// <summary>Makes any text safe to put between tags: an empty pair breaks up whatever looks like a tag in it.</summary>
    public static string Escape(string text) => text.Replace("<", "<<s></s>");

    public float PreferredHeight(float width) =>
        MathF.Ceiling(new TextBlock(shaped, boxOf(new(width, float.PositiveInfinity))).Size.Y);

    public TextLink? LinkAt(Vector2 screenPoint) => Block.LinkAt(ScreenToText(screenPoint));

    /// <summary>Colours one link until the text changes.</summary>
    public void SetLinkColor(TextLink link, Color color)
    {
        if (linkColors.TryGetValue(link, out var current) && current == color)
            return;
        linkColors[link] = color;
        Redraw();
    }

    internal Vector2 ScreenToText(Vector2 screenPoint)
    {
        var local = Node.ScreenToLocal(screenPoint);
        return new(local.X - Node.Rect.Left, Node.Rect.Top - local.Y);
    }

    internal Vector2 TextToScreen(Vector2 point) =>
        Node.LocalToScreen(new Vector2(Node.Rect.Left + point.X, Node.Rect.Top - point.Y));

    protected internal override void Draw(in DrawContext context)
    {
        var block = Block;
        runs ??= [.. TextRun.Of(block)];
        foreach (var run in runs)
        {
            var color = colorOf(run.Style);
            context.Paint.ColorF = new SKColorF(color.R, color.G, color.B, color.A * context.Opacity);
            run.Draw(context.Canvas, context.Paint);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        releaseRuns();
    }

    private Color colorOf(TextStyle style)
    {
        var own = style.Link is { } link && linkColors.TryGetValue(link, out var found) ? found : style.Color;
        return own is { } color ? color.WithAlpha(color.A * Color.A) : Color;
    }

    private TextBox boxOf(Vector2 size) =>
        new(size, FontSize, MinFontSize ?? FontSize, LineSpacing, Wrap, Ellipsis, HorizontalAlign, VerticalAlign);

    private ShapedText shape()
    {
        var styled = Markup ? StyledText.Parse(Text) : StyledText.Plain(Text);
        return new ShapedText(UpperCase ? styled.ToUpper() : styled, Weight, Italic, LetterSpacing);
    }

    private void setShape<T>(ref T storage, T value)
    {
        if (!SetContent(ref storage, value))
            return;
        shapedText = null;
        linkColors.Clear();
        TextChanged?.Invoke();
    }

    private void releaseRuns()
    {
        runs?.ForEach(static run => run.Dispose());
        runs = null;
    }
}
