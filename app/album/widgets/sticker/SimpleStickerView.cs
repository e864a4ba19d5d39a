/*
 * Drives a loose sticker: its picture, its golden effect, its rotation and one overlay for each
 * orientation. InitFromFactory creates the child views and has to come before Fill, which stores
 * the info, places the node and draws. The stored info is the source of Sticker, and its rotated
 * flag decides which overlay the label and badge calls reach. Layouters move the view through the
 * layout properties, while Release and Acquire empty and reactivate it for reuse.
 */
using Orvo.Pooling;
using Ostralbum.Behaviours;
using Ostralbum.GoldenSticker.Services;
using Ostralbum.GoldenSticker.Views;
using Ostralbum.Scenes.Dashboard.Views.Layouters;

namespace Ostralbum.Scenes.Dashboard.Views.Base;

/// <summary>A loose sticker, which can be laid out and pooled, and tells its name while it is pressed.</summary>
public class SimpleStickerView : View, IStickerView, ILayoutable, IPoolable, IHoverHandler, IPressHandler
{
    private IStickerInfo? info;
    private StickerOverlayView portraitOverlay = null!;
    private StickerOverlayView landscapeOverlay = null!;

    public Sticker? Sticker => info?.Sticker;

    public Node Transform => Node;

    public Node Go => Node;

    public Node Me => Node;

    public Node RotationRect => Ui.RotationRect;

    public Node AnimatorObject => Ui.AnimatorObject;

    public Node MainAnimationWrapper => Ui.MainAnimationWrapper;

    public Node Shadow => Ui.Shadow;

    public GoldenStickerView GetGoldenSticker { get; private set; } = null!;

    public EngineUIStickerImage GetEngineUIStickerImage => Ui.StickerTexture;

    public Vector3 InducedRotation { get; private set; }

    public ILayouter? LastLayouter { get; private set; }

    public Vector3 LayoutPosition { get; set; }

    public Vector3 LayoutRotation { get; set; }

    public float LayoutTime { get; set; }

    protected SimpleStickerMapping Ui { get; private set; } = null!;

    /// <summary>
    /// Also false when there is no sticker, so the portrait overlay is the default.
    /// </summary>
    private bool isRotated => Sticker is { info.rotated: true };

    private StickerOverlayView overlay => isRotated ? landscapeOverlay : portraitOverlay;

    public void InitFromFactory(IGoldenStickerService goldenService)
    {
        Ui = Node.Require<SimpleStickerMapping>();
        GetGoldenSticker = Ui.GoldenSticker.AddView<GoldenStickerView>();
        GetGoldenSticker.Init(goldenService);
        portraitOverlay = Ui.PortraitOverlay.AddView<StickerOverlayView>();
        portraitOverlay.InitFromFactory();
        landscapeOverlay = Ui.LandscapeOverlay.AddView<StickerOverlayView>();
        landscapeOverlay.InitFromFactory();
    }

    /// <summary>
    /// The position is applied even if the info has no sticker; render then leaves picture, gold,
    /// rotation and overlays untouched.
    /// </summary>
    public void Fill(IStickerInfo info)
    {
        this.info = info;
        Me.Position = info.Position;
        render();
    }

    public void ShowOverlay(bool markNew, bool showShare) => overlay.ToggleOthers(true, markNew, showShare);

    /// <summary>
    /// Pops out the share button and the badge only; the label is switched separately by ShowLabel.
    /// </summary>
    public void HideOverlay() => overlay.ToggleOthers(false, false, false);

    public void ShowLabel(bool show) => overlay.ToggleLabel(show);

    public void PassStickerImage(EngineUIStickerImage stickerImage) => Ui.StickerTexture.PassStickerImage(stickerImage);

    /// <summary>
    /// Both flags change together, so a sticker that cannot be used does not catch hits meant for
    /// what lies behind it.
    /// </summary>
    public void SetInteractability(bool interactable) => Ui.Group.Interactable = Ui.Group.BlocksHits = interactable;

    /// <summary>
    /// The golden effect is updated here because it depends on the layouter and on this node.
    /// </summary>
    public void OnBeginLayout(ILayouter layouter)
    {
        LastLayouter = layouter;
        GetGoldenSticker.UpdateEffect(layouter, Me);
    }

    public void OnEndLayout() { }

    public void Acquire() => Go.Active = true;

    /// <summary>
    /// Both overlays are reset, not just the current one, so neither carries a name or a running
    /// pop into the next use.
    /// </summary>
    public void Release()
    {
        GetGoldenSticker.ClearGoldenAssets();
        Ui.StickerTexture.Clear();
        portraitOverlay.Reset();
        landscapeOverlay.Reset();
        Go.Active = false;
    }

    public virtual void OnPointerEnter(PointerEvent pointer) { }

    public virtual void OnPointerExit(PointerEvent pointer) { }

    /// <summary>
    /// Subclasses may override the pointer methods; without the base call the label no longer
    /// follows the press.
    /// </summary>
    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (Sticker is not null)
            ShowLabel(true);
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (Sticker is not null)
            ShowLabel(false);
    }

    /// <summary>
    /// A view can be destroyed without going through Release, so the golden assets are let go here
    /// too.
    /// </summary>
    protected override void OnDestroy()
    {
        GetGoldenSticker.ClearGoldenAssets();
        base.OnDestroy();
    }

    /// <summary>
    /// Only the overlay that matches the sticker's orientation is filled. The other is reset first,
    /// since a reused view may have shown a sticker of the other orientation there.
    /// </summary>
    private void render()
    {
        if (Sticker is not { } sticker)
            return;

        Ui.StickerTexture.Sticker = sticker;
        GetGoldenSticker.Render(sticker);
        RotationRect.LocalEulerAngles = InducedRotation = StickerRotations.AnglesOf(sticker);
        (isRotated ? portraitOverlay : landscapeOverlay).Reset();
        overlay.Fill(info);
    }
}
