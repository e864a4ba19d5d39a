/*
 * Drives the sticker slots of one page. Init must come first, since it finds the mapping, makes a
 * SlotView for each slot and fills them; it then follows album and page-flip signals until
 * OnDestroy clears the listeners. A gluing or a sync updates all slots, and a gluing that leaves
 * the page full may also ask the controller to flush.
 */
using Ostralbum.Models.VirtualAlbum;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;

/// <summary>A page with sticker slots, which it keeps in step with the album for as long as it exists.</summary>
public class PageView : View, IPageView
{
    private readonly Listeners listeners = new();
    private PageMapping ui = null!;
    private List<SlotView> slotViews = [];

    [Inject]
    public IVirtualAlbumController VirtualAlbumController { get; set; } = null!;

    [Inject]
    public VirtualAlbumSignals Signals { get; set; } = null!;

    public Node Go => Node;

    public void Init(Page page, DecorPools decorPools, Node topHolder)
    {
        ui = Require<PageMapping>();
        slotViews = ui.AllSlots.Slots.ConvertAll(slot => slot.AddView<SlotView>());
        slotViews.ForEach(slot => slot.Init(page.GroupUid, decorPools, topHolder));
        updateSlots(late: false);

        // A page without this button subscribes nothing, as the assignment is skipped on null.
        ui.PrevPageButton?.Clicked += Signals.PreviousSignal.Dispatch;
        ui.NextPageButton?.Clicked += Signals.NextSignal.Dispatch;
        listeners
            .Register(VirtualAlbumController.GlueSignal, onGlued)
            .Register(VirtualAlbumController.FlushingEndSignal, onFlushEnd)
            .Register(VirtualAlbumController.SyncSignal, () => updateSlots(late: true))
            .Register(Signals.PageFlipStartSignal, () => slotViews.ForEach(slot => slot.ResetStickerParent()))
            .AddAll();
    }

    public void ActivateSlots(bool activate) => ui.AllSlots.Go.Active = activate;

    public void CollectPageContent() => slotViews.ForEach(slot => slot.CollectPageContent());

    /// <summary>
    /// Replaces the default body in IPageView, also for calls through the interface, and adds the
    /// stickers' textures to the page's own pictures.
    /// </summary>
    public void PreparePictures()
    {
        Textures.Prepare(Node);
        slotViews.ForEach(slot => slot.LoadStickerTexture());
    }

    protected override void OnDestroy()
    {
        listeners.Clear();
        base.OnDestroy();
    }

    private void updateSlots(bool late) => slotViews.ForEach(slot => slot.UpdateStickerAndGlueIn(late));

    private void onGlued(long stickerId)
    {
        updateSlots(late: true);
        // Runs after the update, so the flags are current. With three slots glued and one of them
        // late it flushes; with none late it does not, so a page that was already full, or one
        // without slots, asks for nothing.
        if (slotViews.TrueForAll(slot => slot.IsGlued) && slotViews.Exists(slot => slot.IsGluedLate))
            VirtualAlbumController.Flush();
    }

    /// <summary>
    /// After a failure the late flags stay, so the next gluing signal can ask for a flush again.
    /// </summary>
    private void onFlushEnd(bool success, Error? error)
    {
        if (success)
            slotViews.ForEach(slot => slot.IsGluedLate = false);
    }
}
