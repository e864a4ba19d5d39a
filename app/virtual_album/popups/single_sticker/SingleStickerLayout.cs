/*
 * Builds the single sticker's popup and fills its mapping. The title, the stage and the row of tab
 * buttons are stacked in the dialog; on the stage, the statistics, gallery and golden sticker
 * panels share one area with the sticker itself. The helpers each build one part and return its
 * mapping, or a node for the templates. SingleStickerView later decides which panel and buttons
 * are active.
 */
using Ostralbum.Behaviours;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Popups;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.SingleSticker;

/// <summary>The popup of one sticker: its name, a stage that the tabs share, and the tabs.</summary>
public static class SingleStickerLayout
{
    private const float Width = 1240;
    private const float StageHeight = 620;

    // Room for the sticker, where it has stepped into the corner.
    private static readonly Insets besideCorner = new(220, 0, 0, 0);

    /// <summary>
    /// The assignments stand inside the arguments, so the mapping's fields are filled before Around
    /// runs. Around then sets Backdrop, Dialog and CloseButtons.
    /// </summary>
    public static SingleStickerMapping Build()
    {
        var ui = new SingleStickerMapping();
        var popup = ui.Around(
            "SingleSticker",
            ui.Title = Title().Centered(),
            Holder(
                    "Stage",
                    ui.Statistics = statistics().Fill(new Insets(480, 0, 0, 0)),
                    ui.Gallery = gallery().Fill(besideCorner),
                    ui.Gild = GildLayout.Build().Justified(Align.Center).Fill(besideCorner),
                    ui.Sticker = sticker()
                )
                .Sized(height: StageHeight),
            Row(
                    ui.StickerButton = tab("sticker", out ui.StickerSelectedMarker),
                    ui.StatisticsButton = tab("statistics", out ui.StatisticsSelectedMarker),
                    ui.GalleryButton = tab("gallery", out ui.GallerySelectedMarker),
                    ui.GildButton = tab("gild", out ui.GildSelectedMarker),
                    ui.GildedButton = tab("gilded", out ui.GildedSelectedMarker),
                    Spacer(),
                    ui.ShareButton = IconButton("share", Theme.Teal, 68)
                )
                .Spaced(Theme.SpaceXS)
        );
        // Backdrop and Dialog are null until Around has returned, so these two lines cannot move
        // up.
        ui.BgBlocker = ui.Backdrop.Node;
        ui.Dialog.Sized(Width);
        return ui.On(popup.Hidden());
    }

    // The open tab's button is switched off, which dims its content; the marker lies over that at full strength.
    private static Button tab(string name, out Node marker)
    {
        // One key gives both the label and the button's name: "gallery" becomes
        // "widget.detail.tab_gallery".
        var key = $"widget.detail.tab_{name}";
        var button = FlatButton(Row(ButtonText(key)).Padded(32, Theme.SpaceS)).Named(key);
        // Repeats the label in white on a filled box, so the open tab stays readable while the
        // button beneath is dimmed.
        marker = Box(Theme.Navy, Theme.SmallRadius).Fill().Node.With(ButtonText(key).Tinted(Theme.White).Fill());
        button.Node.With(marker);
        return button;
    }

    /// <summary>
    /// Builds the large sticker with three empty nodes that hold nothing but a place, scale and
    /// turn: one for the open sticker tab, two for when it steps aside. The image is 900 by 1200,
    /// so the scale of 0.5 makes it 450 by 600, which fits the stage's height of 620. At 0.42 it is
    /// 378 by 504, and at 0.18 it is 162 by 216. Changing the image's size or the stage's height
    /// means checking these scales again.
    /// </summary>
    private static StickerMapping sticker()
    {
        var face = StickerFace.Build();
        var ui = new StickerMapping
        {
            Image = face.Image.Node.Require<Picture>(),
            StickerBackground = face.Image.Background,
            GoldenSticker = face.Golden,
            ImageTransform = Holder("Image", StickerFace.Shadow(), face.Node).Sized(900, 1200),
            ShowMarker = new Node("Show").Scaled(0.5f),
            HideSideMarker = new Node("Side").At(Anchor.Left, 215).Scaled(0.42f).Turned(3),
            HideCornerMarker = new Node("Corner").At(Anchor.TopLeft, 90, -130).Scaled(0.18f).Turned(6),
        };
        return ui.On(
            Holder("Sticker", ui.ShowMarker, ui.HideSideMarker, ui.HideCornerMarker, ui.ImageTransform).Fill()
        );
    }

    /// <summary>
    /// Lays out an empty scrolling column. The two templates are given the building methods, not
    /// finished nodes, for the rows and links that depend on the sticker.
    /// </summary>
    private static StatisticsMapping statistics()
    {
        var ui = new StatisticsMapping
        {
            Holder = Column().Spaced(Theme.SpaceXS).Padded(new Insets(0, Theme.SpaceXL, Theme.SpaceM, 0)),
            ItemPrefab = new Template("Statistic", statistic),
            ActionPrefab = new Template("Link", link),
        };
        return ui.On(Scrolling(ui.Holder).Named("Statistics"));
    }

    /// <summary>
    /// The key's label grows and so pushes the value to the row's far end.
    /// </summary>
    private static Node statistic()
    {
        var ui = new StatisticsItemMapping();
        return ui.On(
            Well(Row(ui.KeyLabel = Paragraph().OneLine().Grow(), ui.ValueLabel = Lead().OneLine()).Spaced(Theme.SpaceS))
        );
    }

    /// <summary>
    /// The label is assigned while the button is being built around it, so one expression fills
    /// both fields.
    /// </summary>
    private static Node link()
    {
        var ui = new StatisticsActionMapping();
        return ui.On(Buttons(ui.ActionButton = PillButton(ui.ActionLabel = ButtonText(), Theme.Teal, "external")));
    }

    private static GalleryMapping gallery()
    {
        var ui = new GalleryMapping { RemoteImage = Art("stickers/placeholder", height: 440).At(Anchor.Center) };
        // Picture and frame are the same node here, so the size that RemotePictureView gives the
        // frame resizes the photo itself. The height of 440 belongs to the placeholder and comes
        // back before each load.
        ui.ImageTransform = ui.RemoteImage;
        return ui.On(
            Column(
                    Holder("Frame", ui.RemoteImage).Carrying(new Mask()).Grow(),
                    ui.ImageLabel = Lead().Centered().OneLine(),
                    Row(
                            ui.PrevButton = IconButton("left", size: 64),
                            ui.GalleryInfo = Hint(),
                            ui.NextButton = IconButton("right", size: 64)
                        )
                        .Spaced(Theme.SpaceM)
                        .Justified(Align.Center)
                )
                .Named("Gallery")
                .Spaced(Theme.SpaceXS)
        );
    }
}
