using System.Linq;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;

/// <summary>Offers to glue a sticker of the stack into its slot.</summary>
public sealed class GlueInView : SlotWidget
{
    private static readonly Logger logger = new(nameof(GlueInView));

    private GlueInMapping ui = null!;
    private Slot? slot;
    private Slot? goldenSlot;
    private Sticker? possibleSticker;

    [Inject]
    public VirtualAlbumSignals VirtualAlbumSignals { get; set; } = null!;

    private bool isGolden => possibleSticker is { info.golden: true };

    /// <param name="marks">What the page prints in the slot, upright and measured from its middle.</param>
    public void Init(Slot? slot, Slot? goldenSlot, Vector3 slotRotation, List<Rect> marks)
    {
        this.slot = slot;
        this.goldenSlot = goldenSlot;
        ui = Require<GlueInMapping>();

        // Turned back upright, the holder measures as the page does.
        ui.IconHolder.LocalEulerAngles = -slotRotation;
        var height = slotRotation == Vector3.Zero ? Node.Size.Y : Node.Size.X;
        ui.IconImage.Node.AnchoredPosition = new Vector2(0, middleOfFreeStretch(height, marks));
        ui.ClickTarget.Clicked += glue;
    }

    /// <summary>The offer stays hidden until it is rendered.</summary>
    public void PrepareForSticker(Sticker sticker)
    {
        possibleSticker = sticker;
        ui.Go.Active = false;
    }

    public void Render()
    {
        ui.Go.Active = true;
        Node.MoveToFront();
        ui.IconImage.Sprite = isGolden ? ui.GoldenImage : ui.RegularImage;
        ui.Caption.Color = isGolden ? Theme.Ink : Theme.White;
    }

    /// <summary>
    /// The offer goes where the slot's number, name and other print leave the most room, so that all of them stay in
    /// sight: the middle of the tallest stretch of the slot that no mark reaches into.
    /// </summary>
    private static float middleOfFreeStretch(float height, List<Rect> marks)
    {
        var (above, room, middle) = (height / 2, float.MinValue, 0f);
        foreach (var mark in marks.OrderByDescending(mark => mark.Top).Append(new Rect(0, -height / 2, 0, 0)))
        {
            if (above - mark.Top > room)
                (room, middle) = (above - mark.Top, (above + mark.Top) / 2);
            above = Math.Min(above, mark.Bottom);
        }
        return middle;
    }

    private void glue()
    {
        if (possibleSticker is null)
            return;
        if ((isGolden ? goldenSlot : slot) is not { } target)
            logger.Warn($"Trying to glue a {(isGolden ? "golden" : "regular")} sticker without slot info");
        else if (isGolden)
            VirtualAlbumSignals.GlueGoldenIntoSlotSignal.Dispatch(target);
        else
            VirtualAlbumSignals.GlueIntoSlotSignal.Dispatch(target);
    }
}
