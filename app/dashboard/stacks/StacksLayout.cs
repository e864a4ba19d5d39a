/*
 * Builds the stacks section in two variants of the same screen, "temp" and "swap", and fills the
 * `StacksMapping` with their parts. `moveMode` assembles each: a table with the opened row of
 * stickers, and in the tray the closed stack on the left and the link on the right. The helpers
 * write the layouters and holders into the `MoveModeMapping` they are given while they return
 * nodes, so building a part also fills its fields. Both drop zones come from `zone`, and all piles
 * from `pile`.
 */
using Ostralbum.Behaviours;
using Ostralbum.Scenes.Dashboard.Views.Base.DragAndDrop;
using Ostralbum.Scenes.Dashboard.Views.Layouters;
using Ostralbum.Scenes.Dashboard.Views.Stacks;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album;

namespace Ostralbum.Scenes.Dashboard.Views;

/// <summary>The stacks section: a row of stickers on the felt, above a tray with the two places to drag them to.</summary>
public static class StacksLayout
{
    public const string Path = "Scenes/Dashboard/Section - Stacks";

    private const float TrayHeight = 304;
    private const float ZoneWidth = 860;
    /// <summary>
    /// Leaves `SpaceM` free above and below a zone in the tray.
    /// </summary>
    private const float ZoneHeight = TrayHeight - 2 * Theme.SpaceM;
    private const float ZonePictureRoom = 280;
    private const float GlowMargin = 6;
    private const float PileScale = 0.48f;
    private const float AlbumHeight = 208;
    /// <summary>
    /// The width an arrow button takes at the side, with `SpaceL` on either side of it.
    /// </summary>
    private const float ArrowRoom = Theme.RoundButtonSize + 2 * Theme.SpaceL;
    /// <summary>
    /// The canvas height at which stickers may reach their full size, scale 1.
    /// </summary>
    private const float HeightPerScale = 1030;
    private const float MoveTime = 0.24f;
    private const float MoveStagger = 0.02f;

    // Far enough beyond the edge to stay unseen when the window is made wider.
    private const float ParkingDistance = 460;

    /// <summary>
    /// Grows with the canvas height up to a limit: 1030 units give 1, and from 1339 on it stays at
    /// 1.3. It stays above the row's `MinScale` of 0.6 while the canvas is higher than 618. It is
    /// computed at each read, so whoever stores it must refresh it.
    /// </summary>
    private static float largestScale => Math.Min(Screen.CanvasSize.Y / HeightPerScale, 1.3f);

    public static void Register(LayoutRegistry layouts) => layouts.Register<StacksMapping>(Path, section);

    private static Node section(StacksMapping ui)
    {
        var tray = Box(Theme.BarFill).Named("Tray").Fill();
        // Pulls the upper anchors down to the bottom edge, so that the filled box becomes a strip
        // across the full width. The offsets then give it its height.
        tray.Node.AnchorMax = Anchor.BottomRight;
        tray.Node.SetOffsets(Vector2.Zero, new Vector2(0, TrayHeight));

        // The closed album comes with a separate node for its pose, which the link needs. The
        // medallion of the other variant has none and serves as both.
        var album = AlbumLayout.Closed(AlbumHeight, out var albumPose);
        var globe = Medallion("swap", Theme.Teal, 176);
        return ui.Dialog = Section(
            tray,
            ui.Temp = moveMode("temp", "stickers", link("temp", album, albumPose)).Named("Temp"),
            ui.Swap = moveMode("swap", "swap", link("swap", globe, globe)).Named("Swap"),
            ui.CloseButtons = CloseButton()
        );
    }

    /// <summary>
    /// `stack` selects the texts, such as `stacks.temp.title`, and `icon` the picture of the empty
    /// state.
    /// </summary>
    private static MoveModeMapping moveMode(string stack, string icon, LinkMapping link)
    {
        var ui = new MoveModeMapping { Link = link };
        ui.Deco = appearing(Page(Title($"stacks.{stack}.title"), Holder("Body"))).Hidden();
        var hint = Paragraph($"stacks.{stack}.hint").Centered().OneLine().Tinted(Theme.TextMuted).Sized(1600, 44);
        ui.Hint = new HintMapping().On(appearing(hint).At(Anchor.Top, y: -144));

        // `row` sets `CenterLayouter`, which the listener below relies on.
        var table = Holder("Table", [openedStack(ui, stack, icon), .. row(ui)]);
        // Keeps the table between the header and the tray, so that the row centres in the space
        // that is left.
        table.Fill(new Insets(0, Theme.HeaderHeight, 0, TrayHeight + Theme.SpaceM));
        ui.ClosedStack = closedStack(ui, stack);
        ui.DragParent = Holder("Dragged").Fill();
        var mode = Holder("MoveMode", ui.Deco, ui.Hint, ui.Link, ui.ClosedStack, table, ui.DragParent).Fill();
        ui.Room = mode.Add<RectTransformChangeNotifier>();
        // `row` stores the largest scale only once, at building. Without this, a resized window
        // would keep the limit of its old height.
        ui.Room.ChangeSignal.AddListener(_ => ui.CenterLayouter.MaxScale = largestScale);
        return ui.On(mode);
    }

    /// <summary>
    /// Stores the finished node in the mode's `OpenedStack` as well as returning it.
    /// </summary>
    private static Node openedStack(MoveModeMapping mode, string stack, string icon)
    {
        var ui = new OpenedStackMapping
        {
            PreviousButton = IconButton("left").At(Anchor.Left, Theme.SpaceL),
            NextButton = IconButton("right").At(Anchor.Right, -Theme.SpaceL),
            Empty = appearing(EmptyState(icon, "stacks.empty", $"stacks.{stack}.empty")).At(Anchor.Center),
        };
        // Covers the same area as the arrows with a hit area. It is grouped and kept in the
        // mapping, so that it can be switched from outside.
        mode.StickerBackdropOnArrows = Holder("ArrowBlock").Fill().Carrying(new HitArea()).Grouped();
        var arrows = Holder("OpenedStack", ui.Empty, ui.PreviousButton, ui.NextButton, mode.StickerBackdropOnArrows);
        return mode.OpenedStack = ui.On(appearing(arrows.Fill()));
    }

    private static Node[] row(MoveModeMapping ui)
    {
        // The line ends short of the arrows on both sides, so that the row's stickers do not lie
        // under them. Stickers scale between the two limits to fit.
        ui.CenterLayouter = new CenteredLayouterMapping
        {
            LayoutLine = Holder("Line").Fill(new Insets(ArrowRoom + Theme.SpaceL, 0)),
            ScaleToFit = true,
            MinScale = 0.6f,
            MaxScale = largestScale,
            MinSpacing = 0.18f,
            MaxSpacing = 0.26f,
            UseInducedRotation = true,
            TweenTime = MoveTime,
            TimeBetweenCardsAddition = MoveStagger,
        };
        ui.StartLayouter = pile(Holder("Start"), scale: 0.8f, spread: 10);
        // The two parking points lie 460 units outside the left and right edges, for stickers that
        // are not in the visible row.
        ui.LeftLayouter = parking(Holder("Left").At(Anchor.Left, -ParkingDistance));
        ui.RightLayouter = parking(Holder("Right").At(Anchor.Right, ParkingDistance));
        return
        [
            ui.CenterLayouter.LayoutLine,
            ui.StartLayouter.LayoutPoint,
            ui.LeftLayouter.LayoutPoint,
            ui.RightLayouter.LayoutPoint,
            ui.StackedStickersHolder = Holder("Piles"),
            ui.OpenedStickerHolder = Holder("Stickers"),
        ];
    }

    private static ClosedStackMapping closedStack(MoveModeMapping mode, string stack)
    {
        // The outline that marks the stack's place. It is drawn at 0.48 × 0.85 = 0.408 of a
        // sticker's size, a little smaller than the stickers piled there, so that they cover it.
        var place = Box(Color.Clear, Theme.SmallRadius)
            .Sized(StickerFace.Width, StickerFace.Height)
            .Scaled(PileScale * 0.85f);
        place.Border = new Border(Theme.Line.WithAlpha(0.8f), 6, 22);
        place.Node.With(Icon("plus", 120).Tinted(Theme.TextMuted));

        mode.ClosedStickerHolder = Holder("Stickers");
        // The holder of the stickers is itself the point they are piled on.
        mode.StackLayouter = pile(mode.ClosedStickerHolder, PileScale, spread: 9);
        // Lies a whole tray height below the pile, and so past the lower edge of the screen. With
        // no spread, stickers there are not turned.
        mode.StackLayouterOrigin = pile(Holder("Origin").At(Anchor.Center, y: -TrayHeight), PileScale, spread: 0);

        var picture = Holder("Pile", appearing(place), mode.StackLayouterOrigin.LayoutPoint, mode.ClosedStickerHolder);
        return new ClosedStackMapping().On(zone($"stacks.{stack}.closed", picture, side: -1).Named("ClosedStack"));
    }

    /// <summary>
    /// For "temp", `albumPose` is a node of the album's own; for "swap" it is the picture again.
    /// </summary>
    private static LinkMapping link(string stack, Node picture, Node albumPose)
    {
        var ui = new LinkMapping { AlbumTransform = albumPose, StickerTweenPosition = Holder("Picture", picture) };
        var node = zone($"stacks.{stack}.link", ui.StickerTweenPosition, side: 1).Named("Link");
        // The button sits on the zone's own node, which carries the hit area, so the whole zone
        // can be clicked and not just its picture.
        ui.LinkButton = node.Add<Button>();
        return ui.On(node);
    }

    /// <summary>
    /// `side` is -1 for the left zone and 1 for the right. The centres lie half a zone and half of
    /// `SpaceM` from the middle, which leaves a gap of `SpaceM` between the two.
    /// </summary>
    private static Node zone(string key, Node picture, int side)
    {
        var plate = Box(Theme.Line.WithAlpha(0.12f), Theme.Radius).Fill();
        plate.Border = new Border(Theme.Line, 3);
        // The glow stands a little proud of the plate, so that a zone that would take the sticker reads at a glance.
        var glow = Box(Theme.Gold.WithAlpha(0.2f), Theme.Radius + GlowMargin).Named("Glow");
        glow.Border = new Border(Theme.Gold, 5);
        // Follows the plate's size with 6 units more on each side, 12 in each direction. The
        // radius above grows by the same 6, so that the border keeps an even distance at the
        // corners.
        glow.At(Anchor.Center)
            .Carrying(
                new MimeSize
                {
                    MimickedTransform = plate.Node,
                    WidthOffset = 2 * GlowMargin,
                    HeightOffset = 2 * GlowMargin,
                }
            );

        var words = Column(Heading($"{key}.title").OneLine(), Paragraph($"{key}.text").OfSize(Theme.CaptionSize))
            .Spaced(Theme.SpaceXS)
            .Justified(Align.Center)
            .Fill(new Insets(ZonePictureRoom, 0, Theme.SpaceL, 0));
        // Places the picture at 140, the middle of the 280 units that the words leave free on the
        // left.
        picture.At(Anchor.Left, ZonePictureRoom / 2);

        return Holder("Zone", appearing(Holder("Plate", plate, glow, words).Fill()), appearing(picture))
            .Sized(ZoneWidth, ZoneHeight)
            .At(Anchor.Bottom, side * (ZoneWidth + Theme.SpaceM) / 2, Theme.SpaceM)
            .Carrying(new HitArea())
            .Carrying(new DropZoneGlow(glow));
    }

    private static StackLayouterMapping parking(Node point) =>
        pile(point, scale: 0.9f, spread: 8).Also(settings => settings.UseInducedRotation = true);

    /// <summary>
    /// The range leans to one side, so that a pile looks less regular: a spread of 10 turns
    /// stickers by -10 to 14, a spread of 0 not at all. Unlike in the row, stickers are added
    /// without a delay between them.
    /// </summary>
    private static StackLayouterMapping pile(Node point, float scale, float spread) =>
        new()
        {
            LayoutPoint = point,
            Scale = scale,
            RandomRotationOffsetRange = new Vector2(-spread, spread * 1.4f),
            TweenTime = MoveTime,
            TimeBetweenCardsAddition = 0,
        };

    /// <summary>Fades the node in whenever it is activated.</summary>
    private static Node appearing(Node node)
    {
        // Returns the same node, so that callers can go on placing it.
        node.Add<Animator>().DefaultState("In", new Clip().Alpha(node.Grouped(), (0, 0), (0.2f, 1)));
        return node;
    }
}
