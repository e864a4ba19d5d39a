/*
 * Shows one sticker on a pooled view. Init finds the mapping once, and Fill then runs for each
 * use: it undoes the last use, shows the back and asks for the picture, which may arrive later.
 */
using System.Globalization;
using Ostralbum.Assets;

namespace Ostralbum.Scenes.Dashboard.Views.MagicCube;

/// <summary>A sticker that flies out of the cube. It shows its back until its picture is there.</summary>
public sealed class StickerView : ContentView
{
    private StickerMapping ui = null!;
    private Sticker? shown;

    public bool Rotated => shown is { info.rotated: true };
    public Node RotationTransform => ui.RotationTransform;

    public override void Init()
    {
        base.Init();
        ui = Require<StickerMapping>();
    }

    public void Fill(CubeContentView.StickerEntry entry, IAssetManager assetManager)
    {
        var sticker = shown = entry.Sticker;
        // A landscape turn left from the last use would otherwise go on and overwrite the reset
        // below.
        RotationTransform.KillTweens();
        RotationTransform.LocalEulerAngles = Vector3.Zero;
        ui.Renderer.Sprite = RequireSprite("stickers/back");
        if (sticker is null)
            return;

        // Golden wins over team logo when both apply.
        var ground =
            sticker.info.golden ? "gold"
            : sticker.isTeamLogo ? "logo"
            : "player";
        ui.Ground.Sprite = RequireSprite($"stickers/ground_{ground}");
        assetManager.GetTexture(
            AssetType.StickerImages,
            sticker.image.slice_uid.ToLowerInvariant() + AppConfig.Assets.BundleExtension,
            sticker.image.slice_index.ToString(CultureInfo.InvariantCulture),
            texture =>
            {
                // The view may have been filled again while the texture was loading. If A's
                // picture arrives after B was filled in, it is dropped.
                if (!IsDestroyed && shown == sticker)
                    ui.Renderer.Texture = texture;
            }
        );
    }
}
