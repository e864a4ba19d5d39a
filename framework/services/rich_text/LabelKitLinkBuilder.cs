/*
 * Collects style flags through chained calls and turns them into markup in ToString, which starts
 * from the bare link and wraps one more pair of tags around it per flag. The nesting follows the
 * order of the checks in ToString, not the order of the calls. Each ToString builds a fresh text,
 * so the builder can be changed and read again.
 */
using System.Text;

namespace Orvo.UI;

/// <summary>Composes the markup of one styled link.</summary>
public sealed class LabelKitLinkBuilder(string id, string label)
{
    private bool withUnderline;
    private bool withItalic;
    private bool withStrikethrough;
    private bool withBold;

    public LabelKitLinkBuilder WithUnderline()
    {
        withUnderline = true;
        return this;
    }

    public LabelKitLinkBuilder WithItalic()
    {
        withItalic = true;
        return this;
    }

    public LabelKitLinkBuilder WithStrikethrough()
    {
        withStrikethrough = true;
        return this;
    }

    public LabelKitLinkBuilder WithBold()
    {
        withBold = true;
        return this;
    }

    public override string ToString()
    {
        var text = new StringBuilder();
        // The link goes first because each later step wraps all that is there: with underline and
        // bold set, bold encloses underline, which encloses the link.
        LabelKitRichTextBuilder.SurroundWithHyperlink(text, id, label);
        if (withUnderline)
            LabelKitRichTextBuilder.SurroundWithUnderline(text);
        if (withItalic)
            LabelKitRichTextBuilder.SurroundWithItalic(text);
        if (withStrikethrough)
            LabelKitRichTextBuilder.SurroundWithStrikethrough(text);
        if (withBold)
            LabelKitRichTextBuilder.SurroundWithBold(text);
        return text.ToString();
    }
}
