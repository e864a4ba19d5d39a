/*
 * Builds the node trees for a loose sticker and for a pile, and registers each under the prefab
 * path from which its factory later requires the template. Each builder fills the mapping it is
 * given while it nests the nodes, starting with the innermost, and returns the root. Both take the
 * face from StickerFace and wrap it in layers of one size, so that each kind of movement has a
 * node of its own.
 */
using Ostralbum.Behaviours;
using Ostralbum.GoldenSticker.Views;
using Ostralbum.Scenes.Dashboard.Views.Base.StackedStickers;

namespace Ostralbum.Scenes.Dashboard.Views.Base;

/// <summary>The layouts of a loose sticker and of a pile of its copies.</summary>
public static class StickerLayouts
{
    private const float Width = StickerFace.Width;
    private const float Height = StickerFace.Height;
    private const float PileTilt = -7;

    public static void Register(LayoutRegistry layouts)
    {
        layouts.Register<SimpleStickerMapping>(SimpleStickerFactory.PrefabPath, sticker);
        layouts.Register<StackedStickerMapping>(StackedStickerFactory.PrefabPath, pile);
        GoldenLayouts.Register(layouts);
    }

    /// <summary>
    /// Separate layers let a layouter, a lift and an animation each change their own node without
    /// overwriting the others' values.
    /// </summary>
    private static Node sticker(SimpleStickerMapping ui)
    {
        var face = StickerFace.Build();
        (ui.StickerTexture, ui.GoldenSticker) = (face.Image, face.Golden);

        ui.RotationRect = layer("Rotation", ui.Shadow = StickerFace.Shadow(), face.Node).Carrying(new HitArea());
        // The overlays lie beside the rotation layer, not in it, so the name stays upright on a
        // turned sticker. The landscape one swaps width and height to fit the outline of the
        // turned picture.
        ui.OverlaysGroup = layer(
                "Overlays",
                ui.PortraitOverlay = overlay(Width, Height).Named("Portrait"),
                ui.LandscapeOverlay = overlay(width: Height, height: Width).Named("Landscape")
            )
            .Grouped();
        ui.DragTweenTransform = layer("Lift", ui.RotationRect, ui.OverlaysGroup);
        ui.MainAnimationWrapper = layer("Wrapper", ui.DragTweenTransform);
        ui.AnimatorObject = layer("Animated", ui.MainAnimationWrapper);
        return ui.Group = layer("Sticker", ui.AnimatorObject).Grouped();
    }

    /// <summary>
    /// Positions count from the middle. With a width of 200 and a height of 300, the label plate
    /// lies at y -184, 34 past one edge, the badge at y 154, 4 past the opposite edge, and the
    /// share button at 88, -66, inside the corner.
    /// </summary>
    private static StickerOverlayMapping overlay(float width, float height)
    {
        var ui = new StickerOverlayMapping { Label = Lead().OfSize(Theme.CaptionSize).Centered().OneLine() };
        ui.LabelPlate = Pill(Theme.Ink)
            .Also(plate => plate.Border = new Border(Theme.White, 2))
            .Node.AsRow(ui.Label)
            .Padded(Theme.SpaceM, Theme.SpaceXS)
            .AtMost(width * 1.5f)
            .At(Anchor.Center, y: -height / 2 - 34);

        ui.ShareButton = IconButton("share", Theme.Teal, 72);
        ui.ShareOverlay = Overlay(ui.ShareButton).At(Anchor.Center, width / 2 - 12, -height / 2 + 84).Grouped();

        var badge = Badge(Caption("sticker.new"), Theme.Coral, 48).Padded(Theme.SpaceM, 0).Turned(-3);
        ui.NotInAlbumOverlay = badge.Named("New").At(Anchor.Center, y: height / 2 + 4).Grouped();
        return ui.On(Holder("Overlay", ui.NotInAlbumOverlay, ui.ShareOverlay, ui.LabelPlate).Sized(width, height));
    }

    /// <summary>
    /// The bottom sticker gets plain pictures without a loader or gold of its own, because
    /// StackedStickerView copies the top's texture and material into them.
    /// </summary>
    private static Node pile(StackedStickerMapping ui)
    {
        var face = StickerFace.Build();
        (ui.EngineUiStickerImage, ui.GoldenSticker) = (face.Image, face.Golden);
        ui.TopStickerBackgroundImage = face.Image.Background.Node.Require<Picture>();
        ui.TopStickerTr = layer("Top", StickerFace.Shadow(), face.Node);

        ui.BottomStickerBackgroundGo = ui.BottomStickerBackgroundImage = StickerFace.Ground();
        ui.BottomRawImage = PictureFrame(Width, Height);
        ui.BottomStickerGo = layer("Bottom", StickerFace.Shadow(), ui.BottomStickerBackgroundGo, ui.BottomRawImage);

        // Tilted, so that the pile shows from behind the loose sticker that lies on it.
        ui.RotationRect = layer("Rotation", ui.BottomStickerGo, ui.TopStickerTr);
        // The tilt is a layer around the rotation, so the view can set the rotation for an
        // orientation without losing the tilt.
        ui.BaseRotationTr = layer("Tilt", ui.RotationRect).Turned(PileTilt);
        // Hung on the root beside the tilted layer, so the number stays straight.
        ui.AmountGo = Badge(ui.AmountText = Lead(), Theme.Gold, 54)
            .Padded(Theme.SpaceS, 0)
            .At(Anchor.Center, y: -Height / 2 - 52);
        return layer("Pile", ui.BaseRotationTr, ui.AmountGo);
    }

    private static Node layer(string name, params Generic.IEnumerable<Node> children) =>
        Holder(name, children).Sized(Width, Height);
}
