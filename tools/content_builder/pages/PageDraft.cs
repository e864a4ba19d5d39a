namespace Ostralbum.ContentBuilder.Pages;

/// <summary>A page while it is laid out: one half of a spread, and what is placed on it.</summary>
/// <param name="values">Needs "primary" and "secondary", the page's colours.</param>
public sealed class PageDraft(ArtLibrary art, string name, string spread, bool isRight, Values values)
{
    private const int PageWidth = 700;
    private const int NumberSize = 54;
    private const int NumberWeight = 900;
    private const int LabelSize = 22;
    private const int LabelWeight = 500;
    private const int LabelLeading = 24;

    // Two lines sit a little lower than one, to leave the glue-in offer its room between flag and name.
    private const int TwoLineDrop = 6;

    // Narrower than this, letters look squeezed beside those of other names.
    private const float LeastSqueeze = 0.95f;

    private readonly List<Markup> contents = [];
    private readonly List<Slot> slots = [];
    private readonly List<Caption> captions = [];

    public bool IsRight => isRight;

    /// <summary>The middle of the page, moved a little away from the spine.</summary>
    public int Middle => isRight ? 356 : 344;

    public Area? Button { get; set; }

    public void Write(Caption caption) => captions.Add(caption);

    public void Place(string part, Values more, int x, int y, double scale = 1) =>
        contents.Add(art.Embed(part, values.With(more)).Transformed($"translate({x} {y}) scale({scale})"));

    /// <summary>Prints a part into the slot that was added last, and notes its area, which the game keeps clear.</summary>
    public void PrintInSlot(string part, Values more, Area area)
    {
        Place(part, more, area.X, area.Y);
        slots[^1].Marks.Add(area);
    }

    /// <summary>Prints an empty slot with the sticker's number and label.</summary>
    public void AddSlot(StickerGroup group, int index, (int X, int Y) centre, int width, SlotStyle style, string number)
    {
        var sticker = group.Stickers[index];
        var slot = new Slot(index, centre.X, centre.Y, width, width * 4 / 3, sticker.Rotated, []);
        slots.Add(slot);

        // The outline is a little smaller than the sticker, so that a glued one hides it.
        var (across, down) = slot.Rotated ? (slot.Height - 6, slot.Width - 6) : (slot.Width - 6, slot.Height - 6);
        var (numberY, labelY, labelWidth) = (56 - down / 2, down / 2 - 18, across - 18);
        var (above, label) = labelLines(sticker.Label, labelWidth);
        if (above != "")
            labelY += TwoLineDrop;
        var aboveY = labelY - LabelLeading;
        if (number != "")
            slot.Marks.Add(line(number, NumberSize, NumberWeight, slot.X, slot.Y + numberY, across));
        if (above != "")
            slot.Marks.Add(line(above, LabelSize, LabelWeight, slot.X, slot.Y + aboveY, labelWidth));
        slot.Marks.Add(line(label, LabelSize, LabelWeight, slot.X, slot.Y + labelY, labelWidth));
        var outline = new Values
        {
            ["left"] = -across / 2.0,
            ["top"] = -down / 2.0,
            ["width"] = across,
            ["height"] = down,
            ["number"] = number,
            ["number-y"] = numberY,
            ["number-size"] = NumberSize,
            ["number-weight"] = NumberWeight,
            ["label"] = label,
            ["label-y"] = labelY,
            ["label-above"] = above,
            ["label-above-y"] = aboveY,
            ["label-width"] = labelWidth,
            ["label-size"] = LabelSize,
            ["label-weight"] = LabelWeight,
            ["slot-fill"] = style.Fill,
            ["slot-line"] = style.Line,
            ["slot-text"] = style.Text,
        };
        Place("slot", outline, slot.X, slot.Y);
    }

    /// <summary>
    /// A name that its room would narrow visibly goes onto two lines, broken where the longer line comes out shortest;
    /// the first line is empty when it fits on one.
    /// </summary>
    private static (string Above, string Below) labelLines(string label, int room)
    {
        if (labelWidth(label) * LeastSqueeze <= room || !label.Contains(' '))
            return ("", label);
        var split = Enumerable
            .Range(1, label.Length - 2)
            .Where(at => label[at] == ' ')
            .MinBy(at => Math.Max(labelWidth(label[..at]), labelWidth(label[(at + 1)..])));
        return (label[..split], label[(split + 1)..]);
    }

    private static float labelWidth(string text)
    {
        var (path, width) = Typeface.For(LabelWeight, italic: false).Set(text, LabelSize, 0);
        path.Dispose();
        return width;
    }

    /// <summary>Where a centred line of text lies once it is set, squeezed into its room as the outliner does.</summary>
    private static Area line(string text, int size, int weight, int x, int baseline, int room)
    {
        var (path, width) = Typeface.For(weight, italic: false).Set(text, size, 0);
        using (path)
        {
            var bounds = path.TightBounds;
            return new Area(
                x,
                baseline + (int)Math.Round(bounds.MidY),
                (int)Math.Ceiling(Math.Min(width, room)),
                (int)Math.Ceiling(bounds.Height)
            );
        }
    }

    public Page Finish()
    {
        var sheet = new Values
        {
            ["spread"] = $"spread-{spread}",
            ["shift"] = isRight ? -PageWidth : 0,
            ["contents"] = Markup.Join(contents),
        };
        return new(name, art.Draw("page", values.With(sheet)), slots, captions, Button);
    }
}
