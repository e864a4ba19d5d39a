/*
 * Builds the node tree of the offline dashboard and fills the mapping that DashboardView reads.
 * Build sets the invitation and the album side by side in a holder that leaves room for the link
 * bar. The loose stickers live on a canvas of their own in the backdrop layer, where a timeline
 * that plays by itself slides them out from behind the album.
 */
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album;

namespace Ostralbum.OfflineMode.Views;

/// <summary>An invitation on the left, the closed album on the right with stickers peeping out, and a bar of links.</summary>
public static class DashboardLayout
{
    public const string Path = "Scenes/OfflineMode/Section - Dashboard";

    private const float BarHeight = 124;
    private const float AlbumScale = 0.76f;
    private const float AlbumTilt = -4;

    /// <summary>
    /// Positions are offsets from the centre of the album display, and tilts are the final angles.
    /// The order here is also the order in which the stickers slide out.
    /// </summary>
    private static readonly (string Team, Vector2 Position, float Tilt)[] looseStickers =
    [
        ("ARG", new(-318, 215), 20),
        ("SEN", new(-345, -10), 33),
        ("JPN", new(-335, -235), 52),
        ("BRA", new(352, 200), -24),
        ("FRA", new(345, -25), -38),
        ("MEX", new(305, -250), -58),
    ];

    public static Node Build(DashboardMapping ui)
    {
        // Closed hands back the pose node through its out argument, so it has to run before the
        // pose is attached below.
        var album = AlbumLayout.Closed(AlbumLayout.PageHeight * AlbumScale, out ui.AlbumTransform);
        ui.AlbumButton = Pressable(album).Named("Album").Turned(AlbumTilt);

        // The pose must not lift with the button under the pointer.
        ui.AlbumButton.Node.With(ui.AlbumTransform);
        var open = GoldButton("offline.open", "album");
        // Forwards to the album button, so the view has to listen to that one only.
        open.Clicked += ui.AlbumButton.Click;

        return ui.Dialog = Section(
            Holder(
                    "Table",
                    invitation(open).At(Anchor.Center, x: -470),
                    Holder("Display", surroundings(), ui.AlbumButton.At(Anchor.Center)).At(Anchor.Center, x: 390)
                )
                .Fill(new Insets(0, 0, 0, BarHeight)),
            bar(
                ui.OstraGamesButton = link("offline.link.games", "ostra"),
                ui.CorvelLinkButton = link("offline.link.publisher", "corvel"),
                ui.SponsorLinkButton = link("offline.link.sponsor", "brumo")
            )
        );
    }

    private static Node invitation(Button open) =>
        Column(
                Caption("offline.kicker").Tinted(Theme.Accent).OneLine(),
                Heading("offline.title").OfSize(Theme.DisplaySize),
                Pill(Theme.Gold).Sized(96, 6).AlignSelf(Align.Start),
                Paragraph("offline.text").OfSize(Theme.LeadSize).AtMost(640).AlignSelf(Align.Start),
                Row(open).Padded(new Insets(0, Theme.SpaceS, 0, 0))
            )
            .Spaced(Theme.SpaceM)
            .Sized(700);

    // On the backdrop, so that the real book lies above all this when it takes the picture's place.
    private static Node surroundings()
    {
        var holder = Holder("Surroundings", Art("shell/glow", 1160).At(Anchor.Center));
        var slideOut = new Clip();
        var start = 0.3f;
        foreach (var (team, position, tilt) in looseStickers)
        {
            var sticker = TitleScreen.CrestSticker(team).At(Anchor.Center);
            // Each slide takes 0.55 seconds and starts 0.07 after the one before: the first runs
            // from 0.3 to 0.85, the sixth from 0.65 to 1.2.
            var end = start + 0.55f;
            holder.With(sticker);
            // A sticker stays inactive until its start. It then moves out from 30 percent of its
            // offset, (-95.4, 64.5) for the first, and turns from the album's own tilt, so that it
            // seems to come from under the cover.
            slideOut
                .Active(sticker, (0, false), (start, true))
                .Move(sticker, (start, position * 0.3f), (end, position, Ease.OutBack))
                .Turn(sticker, (start, AlbumTilt), (end, tilt, Ease.OutBack));
            start += 0.07f;
        }

        return holder
            .At(Anchor.Center)
            .Carrying(new Canvas { Layer = CanvasLayer.Backdrop, Order = 1 })
            .Carrying(new Timeline(slideOut) { AutoPlay = true });
    }

    private static Node bar(params Generic.IEnumerable<Node> links)
    {
        var bar = Box(Theme.BarFill).Named("Links").Node.AsRow(links).Spaced(Theme.SpaceXL).Justified(Align.Center);
        // Anchored to both bottom corners, the bar takes the full width, and the offsets make it
        // 124 high, the amount that Build keeps free beside the table.
        bar.AnchorMin = Anchor.BottomLeft;
        bar.AnchorMax = Anchor.BottomRight;
        bar.SetOffsets(Vector2.Zero, new Vector2(0, BarHeight));
        return bar;
    }

    private static Button link(string key, string brand) =>
        FlatButton(
                Row(
                        Art($"brand/{brand}", height: 60),
                        ButtonText(key).Weighted(FontWeight.Medium).OfSize(Theme.CaptionSize),
                        Icon("external", 28)
                    )
                    .Spaced(Theme.SpaceS)
                    .Padded(Theme.SpaceM, Theme.SpaceS)
            )
            .Named(key);
}
