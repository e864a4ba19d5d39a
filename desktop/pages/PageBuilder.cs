/*
 * Walks the parsed page from the root and gathers text in a Flow until a block or the end of the
 * parent closes the line, when the text becomes a label in the flow's column. An element that
 * blockFor knows becomes a node of its own, often by way of column, which starts a fresh Flow and
 * so recurses. Other elements run on in the current line and add at most tags. The counters and
 * the list of links belong to the whole page, so a builder serves one Build.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using AngleSharp.Dom;
using Orvo.UI;
using Ostralbum.Look;
using static Orvo.Engine.Containers;
using static Ostralbum.Look.Kit;
using Node = Orvo.Engine.Node;

namespace Ostralbum.Desktop;

/// <summary>Turns a page's elements into a column of the game's own pieces. Of an unknown element only the text shows.</summary>
internal sealed partial class PageBuilder(Uri address, Action<Uri> follow)
{
    // Anyone can write a page, so its size is bounded: what lies beyond is left out.
    private const int MaxDepth = 32;
    private const int MaxElements = 2000;

    /// <summary>
    /// These vanish with their text, unlike unknown elements, whose children are still walked.
    /// </summary>
    private static readonly HashSet<string> Unseen =
    [
        "head",
        "script",
        "style",
        "template",
        "form",
        "input",
        "button",
        "select",
        "textarea",
        "iframe",
        "object",
        "svg",
    ];
    /// <summary>
    /// Each gets a column of its own in paragraph style. An element that is neither here nor named
    /// in blockFor stays in the running line.
    /// </summary>
    private static readonly HashSet<string> Blocks =
    [
        "p",
        "div",
        "section",
        "article",
        "header",
        "footer",
        "main",
        "nav",
        "blockquote",
        "figure",
        "pre",
        "dt",
        "dd",
    ];

    /// <summary>
    /// The targets of the links in running text. A label knows only the index: the third such link
    /// is written as "&lt;link=2&gt;", and a click on it looks up links[2].
    /// </summary>
    private readonly List<Uri> links = [];
    private int depth;
    /// <summary>
    /// Only ever rises, across all branches, while depth falls again on the way out.
    /// </summary>
    private int elements;

    public Node Build(IElement root) => column(root, () => Paragraph()).Spaced(Theme.SpaceS);

    /// <summary>
    /// Zero stands for "not stated": a missing value, "50%", "-5" and "70000" all fail to parse as
    /// a ushort and give 0.
    /// </summary>
    private static float length(IElement element, string attribute) =>
        ushort.TryParse(element.GetAttribute(attribute), out var value) ? value : 0;

    /// <summary>
    /// Leaves the non-breaking space out, so that one between two words is kept as it is.
    /// </summary>
    [GeneratedRegex(@"[ \t\r\n\f]+")]
    private static partial Regex whiteSpace();

    /// <summary>
    /// Takes a factory, not a label, because blocks cut the text into pieces: a text, a "p" and
    /// another text in one "div" need a label before the block and one after it.
    /// </summary>
    private Node column(IElement parent, Func<Label> newLabel)
    {
        var flow = new Flow(Column().Spaced(Theme.SpaceXS), newLabel);
        addChildren(parent, flow, "");
        endLine(flow);
        return flow.Column;
    }

    /// <param name="tags">The opening tags of the emphasis and link that surround the children.</param>
    private void addChildren(IElement parent, Flow flow, string tags)
    {
        // The root's children are at depth 1. Elements are taken up to depth 31, so at 32 only
        // text still shows. The order of the tests below matters too: an element that is too deep
        // is not counted, but an unseen one is.
        depth++;
        foreach (var child in parent.ChildNodes)
        {
            if (child is IText text)
                flow.Write(whiteSpace().Replace(text.Data, " "), tags);
            else if (
                child is IElement element
                && depth < MaxDepth
                && elements++ < MaxElements
                && !Unseen.Contains(element.LocalName)
            )
                add(element, flow, tags);
        }
        depth--;
    }

    private void add(IElement element, Flow flow, string tags)
    {
        if (blockFor(element) is { } block)
        {
            // Text gathered so far stands before the block on the page, so it must enter the
            // column first.
            endLine(flow);
            flow.Column.With(block);
        }
        else if (element.LocalName == "br")
            flow.Break();
        else
            addChildren(element, flow, tags + tagsFor(element));
    }

    /// <summary>
    /// Null means that the element runs on in the line. That holds for a picture without a usable
    /// "src", and for a paragraph whose only link has no usable target. The case for a lone link
    /// must precede the one for Blocks, which has "p" as well. White space around the link is a
    /// child node too, and makes it an ordinary paragraph.
    /// </summary>
    private Node? blockFor(IElement element) =>
        element.LocalName switch
        {
            "h1" => column(element, () => Lead().OfSize(Theme.TitleSize).Weighted(FontWeight.Black).Tinted(Theme.Navy)),
            "h2" => column(element, () => Lead().OfSize(Theme.HeadingSize).Tinted(Theme.Blue))
                .Padded(new Insets(0, Theme.SpaceS, 0, 0)),
            "h3" or "h4" or "h5" or "h6" => column(element, () => Lead()),
            "ul" or "ol" => list(element),
            "table" => table(element),
            "hr" => Divider(),
            "img" when resolve(element, "src") is { } source => Row(
                PictureFrame(0, 0)
                    .Carrying(new PagePicture(source, new(length(element, "width"), length(element, "height"))))
            ),
            "p" when element.ChildNodes is [IElement { LocalName: "a", ChildElementCount: 0 } link] => button(link),
            var name when Blocks.Contains(name) => column(element, () => Paragraph()).Spaced(Theme.SpaceS),
            _ => null,
        };

    private string tagsFor(IElement element)
    {
        if (element.LocalName == "a" && resolve(element, "href") is { } target)
        {
            links.Add(target);
            return $"<link={links.Count - 1}><u>";
        }
        return element.LocalName switch
        {
            "b" or "strong" => "<b>",
            "i" or "em" => "<i>",
            "u" => "<u>",
            _ => "",
        };
    }

    private void endLine(Flow flow)
    {
        if (flow.TakeLabel() is not { } label)
            return;
        // The label already has its text here, so its links are known, and only labels with links
        // get the part that handles clicks.
        if (label.Links.Count > 0)
        {
            var linked = label.Node.Add(
                new LabelKitLinkedText
                {
                    DefaultColor = Theme.DeepTeal,
                    HoverColor = Theme.Blue,
                    PressColor = Theme.Ink,
                }
            );
            linked.ClickSignal.AddListener(id => follow(links[int.Parse(id, CultureInfo.InvariantCulture)]));
        }
        flow.Column.With(label);
    }

    /// <summary>A link that has a paragraph to itself.</summary>
    private Node? button(IElement link)
    {
        if (resolve(link, "href") is not { } target)
            return null;
        var label = ButtonText().Also(label => label.Text = whiteSpace().Replace(link.TextContent, " "));
        var button = PillButton(label, target.Scheme == AppConfig.UrlScheme ? Theme.Teal : Theme.White);
        button.Clicked += () => follow(target);
        return Row(button).Padded(0, Theme.SpaceXS);
    }

    private Node list(IElement list) =>
        Column(
                within(list.Children)
                    .Select(
                        (item, index) =>
                        {
                            var mark = Paragraph()
                                .Weighted(FontWeight.Bold)
                                .Tinted(Theme.Accent)
                                .AlignedText(Align.End)
                                .Sized(Theme.SpaceL);
                            // The mark has a fixed width and ends at its right edge, so the texts
                            // of all items start at the same place.
                            mark.Text = list.LocalName == "ol" ? $"{index + 1}." : "•";
                            mark.Wrap = false;
                            return Row(mark, column(item, () => Paragraph()).Grow())
                                .Spaced(Theme.SpaceS)
                                .Aligned(Align.Start);
                        }
                    )
            )
            .Spaced(Theme.SpaceXS);

    /// <summary>
    /// Looks for rows two levels down, because an HTML parser puts rows into a "tbody" even where
    /// the page leaves it out.
    /// </summary>
    private Node table(IElement table) =>
        Column(
                within(table.Children.SelectMany(part => part.Children).Where(row => row.LocalName == "tr"))
                    .Select(tableRow)
            )
            .Spaced(Theme.SpaceXS);

    private Node tableRow(IElement row) =>
        Well(Row(within(row.Children).Select(cell)).Spaced(Theme.SpaceM)).Padded(Theme.SpaceM, 12);

    // Cells without a width of their own share the rest evenly, so the columns of all rows line up.
    private Node cell(IElement cell)
    {
        var content = column(
            cell,
            () => Paragraph().Weighted(cell.LocalName == "th" ? FontWeight.Bold : FontWeight.Regular)
        );
        return length(cell, "width") is > 0 and var width ? content.Sized(width) : content.Grow();
    }

    /// <summary>
    /// Draws on the same allowance as addChildren. It is lazy, so an item counts only when it is
    /// reached, and the first one beyond the limit ends the sequence.
    /// </summary>
    private IEnumerable<IElement> within(IEnumerable<IElement> parts) => parts.TakeWhile(_ => elements++ < MaxElements);

    private Uri? resolve(IElement element, string attribute) =>
        element.GetAttribute(attribute) is { } value && Uri.TryCreate(address, value, out var target) ? target : null;

    /// <summary>A column, and the running text that will be its next label.</summary>
    private sealed class Flow(Node column, Func<Label> newLabel)
    {
        private readonly StringBuilder markup = new();
        private bool isAfterSpace = true;

        public Node Column => column;

        /// <summary>
        /// Joins the white space of neighbouring texts as well: "a " followed by " b" gives "a b",
        /// and a line never starts with a space. Escaping keeps the page's own text from being read
        /// as tags.
        /// </summary>
        public void Write(string text, string tags)
        {
            text = isAfterSpace ? text.TrimStart(' ') : text;
            if (text == "")
                return;
            isAfterSpace = text.EndsWith(' ');
            markup.Append(tags).Append(Label.Escape(text));
            // Each piece of text closes its own tags, so a block can cut the line anywhere without
            // leaving one open. From "<link=0><u>" come the names "link" and "u".
            foreach (var tag in tags.Split('<', StringSplitOptions.RemoveEmptyEntries))
                markup.Append("</").Append(tag.Split('=', '>')[0]).Append('>');
        }

        public void Break()
        {
            markup.Append('\n');
            isAfterSpace = true;
        }

        /// <summary>
        /// Gives null when nothing visible was gathered, so the white space between two blocks
        /// makes no empty label. It also resets the flow for the next line.
        /// </summary>
        public Label? TakeLabel()
        {
            var text = markup.ToString().TrimEnd();
            markup.Clear();
            isAfterSpace = true;
            return text == "" ? null : newLabel().Rich().Also(label => label.Text = text);
        }
    }
}
