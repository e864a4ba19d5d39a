using Orvo.I18n.Behaviours;

namespace Ostralbum.Look;

public static partial class Kit
{
    /// <summary>A screen's title: heavy capitals on one line, which shrink to fit.</summary>
    public static Label Title(string? key = null) => capitals(key, Theme.TitleSize).OneLine();

    public static Label Heading(string? key = null) => capitals(key, Theme.HeadingSize);

    /// <summary>Small spaced capitals that name a thing or a group of things.</summary>
    public static Label Caption(string? key = null)
    {
        var label = capitals(key, Theme.CaptionSize);
        label.LetterSpacing = 0.07f;
        return label;
    }

    /// <summary>Bold text for the most important line of a card or a row.</summary>
    public static Label Lead(string? key = null) => text(key, Theme.LeadSize, FontWeight.Bold);

    public static Label Paragraph(string? key = null) => text(key, Theme.BodySize, FontWeight.Regular);

    public static Label Hint(string? key = null) =>
        text(key, Theme.SmallSize, FontWeight.Medium).Tinted(Theme.TextMuted);

    /// <summary>A button's label, for a view that writes it itself.</summary>
    public static Label ButtonText(string? key = null) =>
        text(key, Theme.BodySize, FontWeight.Bold).Centered().OneLine();

    private static Label capitals(string? key, float size)
    {
        var label = text(key, size, FontWeight.Black);
        label.UpperCase = true;
        label.LetterSpacing = 0.02f;
        return label;
    }

    private static Label text(string? key, float size, FontWeight weight)
    {
        var node = new Node(key ?? "Label");
        var label = node.Add(
            new Label
            {
                FontSize = size,
                Weight = weight,
                Color = Theme.Text,
            }
        );
        if (key is not null)
            node.Add(new LabelKitLocalize { Key = key });
        return label;
    }
}
