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

    public void Init(Slot? slot, Slot? goldenSlot, Vector3 slotRotation)
    {
        this.slot = slot;
        this.goldenSlot = goldenSlot;
        ui = Require<GlueInMapping>();
        ui.IconHolder.LocalEulerAngles = -slotRotation;
        if (slotRotation != Vector3.Zero)
            ui.IconImage.Node.AnchoredPosition = ui.LandscapePosition;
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
