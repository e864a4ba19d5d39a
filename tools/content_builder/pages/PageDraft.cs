namespace Ostralbum.ContentBuilder.Pages;

/// <summary>A page while it is laid out: one half of a spread, and what is placed on it.</summary>
/// <param name="values">Needs "primary" and "secondary", the page's colours.</param>
public sealed class PageDraft(ArtLibrary art, string name, string spread, bool isRight, Values values)
{
    private const int PageWidth = 700;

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

    /// <summary>Prints an empty slot with the sticker's number and label.</summary>
    public void AddSlot(StickerGroup group, int index, (int X, int Y) centre, int width, SlotStyle style, string number)
    {
        var sticker = group.Stickers[index];
        var slot = new Slot(index, centre.X, centre.Y, width, width * 4 / 3, sticker.Rotated);
        slots.Add(slot);

        // The outline is a little smaller than the sticker, so that a glued one hides it.
        var (across, down) = slot.Rotated ? (slot.Height - 6, slot.Width - 6) : (slot.Width - 6, slot.Height - 6);
        var outline = new Values
        {
            ["left"] = -across / 2.0,
            ["top"] = -down / 2.0,
            ["width"] = across,
            ["height"] = down,
            ["number"] = number,
            ["number-y"] = 62 - down / 2.0,
            ["label"] = sticker.Label,
            ["label-y"] = down / 2.0 - 18,
            ["label-width"] = across - 18,
            ["slot-fill"] = style.Fill,
            ["slot-line"] = style.Line,
            ["slot-text"] = style.Text,
        };
        Place("slot", outline, slot.X, slot.Y);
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
