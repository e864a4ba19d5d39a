/*
 * Shows one sticker in a slot and, if it comes late, flies it in above the page. Init must run
 * before anything else. Glue only returns queue steps: show, flight, return to the slot and a
 * burst of decor, and the state changes as the queue reaches them. During the flight the node
 * hangs under topHolder rather than in its slot, and the flight field is set for just that time.
 */
using Ostralbum.GoldenSticker.Services;
using Ostralbum.GoldenSticker.Views;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;

/// <summary>A glued sticker, and its flight into the slot.</summary>
public sealed class StickerView : SlotWidget
{
    private static readonly Vector3 RotatedEuler = new(0, 0, -90);
    private static readonly Vector3 GlueInOrigin = new(0, 0, -5);

    private StickerMapping ui = null!;
    private GoldenStickerView goldenSticker = null!;
    private GlueInDecorPool glueInDecorPool = null!;
    private Node? originalHolder;
    private Node topHolder = null!;
    private Tween? flight;

    public Sticker? Sticker { get; private set; }

    public Slot SlotInfo { get; private set; } = null!;

    public Signal SelectSignal { get; } = new();

    public void Init(Slot slot, IGoldenStickerService goldenService, GlueInDecorPool decorPool, Node topHolder)
    {
        SlotInfo = slot;
        glueInDecorPool = decorPool;
        // Remembered now, because the flight moves the node to another parent and returnToSlot has
        // to find the way back.
        originalHolder = Node.Parent;
        this.topHolder = topHolder;
        ui = Require<StickerMapping>();
        ui.ClickTarget.Clicked += select;
        ui.ClickTarget.Interactable = false;
        ui.Image.TextureLoadedSignal.AddListener(_ => Textures.Prepare(ui.Image.Node));
        goldenSticker = ui.GoldenSticker.AddView<GoldenStickerView>();
        goldenSticker.Init(goldenService);
    }

    /// <param name="late">Whether the sticker flies in, rather than just being there.</param>
    public IQueueable Glue(Sticker sticker, bool late)
    {
        // Sticker is set by show, not here, so this compares with what is already showing. A
        // repeated update with the same sticker thus neither redraws it nor flies it in again.
        if (sticker == Sticker)
            return Q.Base(true);
        var showing = Q.Delegation(() => show(sticker));
        return late
            ? Q.Script(
                showing,
                Q.Lazy(buildFlight),
                Q.Delegation(returnToSlot),
                glueInDecorPool.BuildBurst(ui.DecorHolder)
            )
            : showing;
    }

    /// <summary>Lands a flying sticker at once. Its flight aims at a place on the screen, which a turning page leaves.</summary>
    public void ResetParent() => flight?.Complete();

    public void LoadTexture() => ui.Image.LoadNow();

    public void ClearTexture() => ui.Image.ClearTexture();

    protected override void OnDestroy()
    {
        goldenSticker.ClearGoldenAssets();
        // The decor belongs to the pool, so it is handed back before the view goes.
        glueInDecorPool.ReleaseFrom(ui.DecorHolder);
        base.OnDestroy();
    }

    private void select()
    {
        if (Sticker is not null)
            SelectSignal.Dispatch();
    }

    private void show(Sticker sticker)
    {
        // An earlier flight is completed before the sticker changes.
        ResetParent();
        Sticker = ui.Image.Sticker = sticker;
        goldenSticker.Render(sticker);
    }

    private IQueueable buildFlight()
    {
        originalHolder?.MoveToFront();
        Node.SetParent(topHolder);
        Node.LocalEulerAngles = Sticker is { info.rotated: true } ? RotatedEuler : Vector3.Zero;
        ui.Dialog.Alpha = 0;
        // AsFrom makes the given position and scale the start, and the current ones the end. By
        // default the sticker shrinks from 1.5 times its size while it moves into place.
        flight = new TweenSequence()
            .Insert(0, Node.MoveTo(GlueInOrigin, ui.GlueInDuration).AsFrom().Eased(ui.MoveInEase))
            .Insert(0, Node.ScaleTo(ui.GlueInStartScale, ui.GlueInDuration).AsFrom().Eased(ui.ScaleInEase))
            .Insert(ui.FadeInStart, ui.Dialog.FadeTo(1, ui.FadeInDuration))
            .For(this);
        return Q.Tween(flight);
    }

    private void returnToSlot()
    {
        flight = null;
        ViewHelper.MakeChild(originalHolder, Node);
    }
}
