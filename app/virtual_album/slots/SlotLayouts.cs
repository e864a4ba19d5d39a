/*
 * Builds the node trees a slot can show: sticker, glue-in offer, info button and challenge marks.
 * Register ties each builder to the prefab path that SlotView names. Each builder receives an
 * empty mapping, fills its fields while assembling the nodes and returns the root, so a field left
 * out here would stay null for the view that reads it.
 */
using Ostralbum.Behaviours;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;

/// <summary>What a slot can show. Each layout is given the slot's size.</summary>
public static class SlotLayouts
{
    private const float CornerRadius = 10;

    public static void Register(LayoutRegistry layouts)
    {
        layouts.Register<StickerMapping>(SlotView.StickerPrefabPath, sticker);
        layouts.Register<GlueInMapping>(SlotView.GlueInPrefabPath, glueIn);
        layouts.Register<SlotInfoMapping>(SlotView.SlotInfoPrefabPath, info);
        layouts.Register<StickerChallengeMapping>(SlotView.StickerChallengePrefabPath, challenge);
    }

    /// <summary>The marks of something that the running challenge needs, or has been given.</summary>
    public static ChallengeIndicatorMapping Indicator(float size)
    {
        // Both marks are built at once with the same size; this code leaves choosing between them
        // to whoever holds the mapping.
        var ui = new ChallengeIndicatorMapping
        {
            Needed = mark("cup", Theme.Coral),
            CheckedIn = mark("check", Theme.Teal),
        };
        // The mapping is bound to its holder node here, as this one is built directly and does not
        // come through the registry.
        return ui.On(Holder("ChallengeIndicator", ui.Needed, ui.CheckedIn));

        Node mark(string icon, Color color) =>
            Medallion(icon, color, size)
                .Named(icon)
                .Also(disc => disc.Require<Shape>().Shadowed(Theme.SmallShadow).Border = new Border(Theme.White, 3));
    }

    private static Node sticker(StickerMapping ui)
    {
        var face = StickerFace.Build();
        (ui.Image, ui.GoldenSticker) = (face.Image, face.Golden);
        // The box itself is clear and fills the dialog behind the face, so only its shadow adds to
        // the picture.
        var shadow = Box(Color.Clear, CornerRadius)
            .Fill()
            .Shadowed(new Shadow(Color.Black.WithAlpha(0.4f), 6, new Vector2(0, -2)));
        shadow.IsCovered = true;
        // Shadow and face share one group, so fading or moving Dialog takes both along.
        ui.Dialog = Holder("Dialog", shadow, face.Node).Fill().Grouped();
        ui.ClickTarget = ui.Dialog.Node.Add<Button>();

        // In flight it passes over other slots, whose buttons must stay within reach.
        ui.Dialog.BlocksHits = false;
        // DecorHolder stands outside Dialog and after it, so what it holds is drawn over the
        // sticker and isn't bound to the dialog's group.
        return Holder("Sticker", ui.Dialog, ui.DecorHolder = new Node("DecorHolder"));
    }

    private static Node glueIn(GlueInMapping ui)
    {
        // Both sprites are loaded up front, since GlueInView.Render swaps them according to
        // whether the sticker is golden.
        ui.RegularImage = RequireSprite("album/glue");
        ui.GoldenImage = RequireSprite("album/glue_golden");
        ui.IconImage = Art("album/glue").At(Anchor.Center);
        // The caption is a child of the icon and so follows it when GlueInView moves the icon to
        // the free stretch of the slot.
        ui.IconImage.Node.With(
            ui.Caption = ButtonText("album.glue_in").OfSize(Theme.SmallSize).Fill(new Insets(14, 4, 14, 14))
        );
        // GlueInView turns this holder against the slot's rotation; being centred, it turns about
        // the slot's middle, from which the icon's offset is measured.
        ui.IconHolder = Holder("IconHolder", ui.IconImage).At(Anchor.Center);
        // Go and ClickTarget are the same node, so hiding the offer also takes its button away. It
        // fills the slot, which makes the whole slot clickable, not just the icon.
        ui.Go = ui.ClickTarget = Pressable(Holder("GlueIn", ui.IconHolder))
            .Tracked(ClickEvent.GlueSticker)
            .Fill()
            .UnderHotSpots();
        return Holder("GlueIn", ui.Go);
    }

    private static Node info(SlotInfoMapping ui)
    {
        const float Inset = 30;
        ui.ClickTarget = Pressable(Medallion("info", Theme.Gold, 88).Named("SlotInfo")).UnderHotSpots();
        // The icon that SlotInfoView turns and scales is the button itself, so the clickable area
        // shrinks with it.
        ui.IconImageTransform = ui.ClickTarget;
        return Holder(
            "SlotInfo",
            ui.IconHolderPosCenter = new Node("Center"),
            ui.IconHolderPosPortrait = new Node("Portrait").At(Anchor.TopRight, -Inset, -Inset),
            ui.IconHolderPosLandscape = new Node("Landscape").At(Anchor.TopLeft, Inset, -Inset),
            ui.IconHolderTransform = Holder("IconHolder", ui.ClickTarget)
        );
    }

    private static Node challenge(StickerChallengeMapping ui)
    {
        ui.CheckInButton = PillButton(ButtonText("album.check_in"), Theme.Coral, height: 46).UnderHotSpots();
        // Indicator and check-in button share the slot's centre, and the button comes later, so it
        // lies on top where both are active.
        return Holder(
            "StickerChallenge",
            ui.ChallengeIndicator = Indicator(54).At(Anchor.Center),
            ui.CheckInHolder = Holder("CheckIn", ui.CheckInButton.At(Anchor.Center)).At(Anchor.Center),
            ui.DecorHolder = new Node("DecorHolder")
        );
    }
}
