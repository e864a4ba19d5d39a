/*
 * Chooses between the golden sticker's panel and the impossible sticker's countdown for an empty
 * slot, and slides the popup in. Init must run first, as it adds and initialises the two child
 * views. Clicks on the cross or the backdrop only dispatch CloseSignal; the mediator answers by
 * calling Hide.
 */
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Popups;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.SingleSlot;

/// <summary>The popup that tells what can go into an empty slot.</summary>
public sealed class SingleSlotView : View
{
    private SingleSlotMapping ui = null!;
    private GildView gildView = null!;
    private ImpossibleStickerView impossibleStickerView = null!;
    private Slot? currentSlot;

    [Inject]
    public SingleSlotSignals Signals { get; set; } = null!;

    [Inject]
    public IStickerRepository StickerRepo { get; set; } = null!;

    /// <summary>
    /// The pattern fails for a null group, so a slot without a known group counts as having no
    /// golden sticker.
    /// </summary>
    private bool goldenStickerExists => StickerRepo.GetGroup(currentSlot?.GroupUid) is { hasGoldenVersion: true };
    private bool impossibleStickerExists => LocalGroupUids.IsImpossibleStickerSlot(currentSlot);
    private bool infoPopupExsists => goldenStickerExists || impossibleStickerExists;

    public void Init()
    {
        ui = Require<SingleSlotMapping>();
        gildView = ui.Gild.AddView<GildView>();
        gildView.Init();
        impossibleStickerView = ui.ImpossibleSticker.AddView<ImpossibleStickerView>();
        impossibleStickerView.Init();
        foreach (var button in ui.CloseButtons)
            button.Clicked += Signals.CloseSignal.Dispatch;
    }

    /// <summary>Shows nothing for a slot about which there is nothing to tell.</summary>
    public void Show(Slot slot)
    {
        currentSlot = slot;
        if (!infoPopupExsists)
            return;

        // The golden sticker wins if both apply. The other panel is hidden each time, since it may
        // still be active from the slot before.
        if (goldenStickerExists)
        {
            gildView.Show(slot);
            impossibleStickerView.Hide();
        }
        else
        {
            impossibleStickerView.Show();
            gildView.Hide();
        }

        ui.SlideIn();
    }

    /// <summary>
    /// The child views keep their content, so the dialog does not go blank while it slides out.
    /// </summary>
    public void Hide() => ui.SlideOut();
}
