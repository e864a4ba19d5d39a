using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Popups;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.SingleSlot;

/// <summary>The popup that tells what can go into an empty slot.</summary>
public sealed class SingleSlotView : View
{
    private SingleSlotMapping ui = null!;
    private GildView gildView = null!;
    private ImpossibleStickerView impossibleStickerView = null!;

    [Inject]
    public SingleSlotSignals Signals { get; set; } = null!;

    [Inject]
    public IStickerRepository StickerRepo { get; set; } = null!;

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
        if (StickerRepo.GetGroup(slot.GroupUid) is { hasGoldenVersion: true })
        {
            gildView.Show(slot);
            impossibleStickerView.Hide();
            ui.SlideIn();
        }
        else if (LocalGroupUids.IsImpossibleStickerSlot(slot))
        {
            impossibleStickerView.Show();
            gildView.Hide();
            ui.SlideIn();
        }
    }

    public void Hide() => ui.SlideOut();
}
