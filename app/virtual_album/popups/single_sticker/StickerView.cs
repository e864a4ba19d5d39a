/*
 * Draws the popup's large sticker and moves it between the poses of three marker nodes. Init must
 * run first, as it binds the mapping and sets up the golden view and the picture. Prepare then
 * resets the pose and loads a new sticker, after which Hide and Show move it away and back.
 */
using Ostralbum.GoldenSticker.Services;
using Ostralbum.GoldenSticker.Views;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.SingleSticker;

/// <summary>The large sticker, which steps aside for the other tabs.</summary>
public sealed class StickerView : RemotePictureView
{
    public const float PlayerMaskRotation = 270;

    private const string MaterialLabel = "Sticker_Material-";
    private const string EmptyLabel = "Empty";
    private const string ApplyEffectProp = "_ApplyEffect";
    private const float TransitionDuration = 0.5f;
    private const float TextureScale = 2;

    private StickerMapping ui = null!;
    private GoldenStickerView goldenSticker = null!;
    /// <summary>
    /// Set by Hide and cleared by Prepare, so that Show animates only a sticker that has been moved
    /// away.
    /// </summary>
    private bool wasHidden;

    public enum HidePosition
    {
        Side,
        Corner,
    }

    [Inject]
    public IGoldenStickerService GoldenService { get; set; } = null!;

    public void Init()
    {
        ui = Require<StickerMapping>();
        goldenSticker = ui.GoldenSticker.AddView<GoldenStickerView>();
        goldenSticker.Init(GoldenService);
        InitPicture(ui.Image, ui.ImageTransform);
    }

    public override void Prepare(Sticker sticker, StickerStats stats)
    {
        base.Prepare(sticker, stats);
        wasHidden = false;
        // A tween still running from the last sticker would overwrite the pose copied next.
        ui.ImageTransform.KillTweens();
        ViewHelper.CopyTransformValues(ui.ShowMarker, ui.ImageTransform);
        // The previous sticker's golden parts and background go before loading starts, so they
        // don't lie over the new picture; the callback draws the new ones.
        goldenSticker.ClearGoldenAssets();
        ui.StickerBackground.Clear();
        LoadPicture(
            stats.large_image_url,
            TextureScale,
            () =>
            {
                goldenSticker.Render(sticker);
                ui.StickerBackground.Render(sticker);
            }
        );
    }

    public void Show()
    {
        // After Prepare the sticker already stands at the show marker, so the first Show needs no
        // movement.
        if (wasHidden)
            animateTo(ui.ShowMarker);
        TrackSubView("popup-photo");
    }

    public void Hide(HidePosition position)
    {
        wasHidden = true;
        animateTo(position == HidePosition.Corner ? ui.HideCornerMarker : ui.HideSideMarker);
    }

    protected override void SetTexture(Texture? texture)
    {
        base.SetTexture(texture);
        // The effect is off for the default texture and on for any other.
        ui.Image.Material?.SetFloat(ApplyEffectProp, texture == DefaultTexture ? 0 : 1);
        ui.Image.Material?.Name = MaterialLabel + (Sticker?.label ?? EmptyLabel);
    }

    protected override void OnDestroy()
    {
        goldenSticker.ClearGoldenAssets();
        base.OnDestroy();
    }

    private void animateTo(Node marker)
    {
        // Hide and Show can follow each other within the half second a move takes; the old tweens
        // must stop, or both would drive the same node.
        ui.ImageTransform.KillTweens();
        ui.ImageTransform.MoveLocalTo(marker.LocalPosition, TransitionDuration);
        ui.ImageTransform.ScaleTo(marker.LocalScale, TransitionDuration);
        ui.ImageTransform.RotateLocalTo(marker.LocalRotation, TransitionDuration);
    }
}
