/*
 * Builds the node tree of the desk, fills MainMapping with its parts and returns the root. While
 * the tree grows, the helpers collect shared state: thing adds to movers, dialog adds to dialogs,
 * and pointer hangs its lines in the pointers layer. Once the tree stands, Build copies the
 * dialogs to the mapping and makes the timelines from the movers. The lists are never cleared, so
 * an instance is good for one Build.
 */
using Ostralbum.AlbumReward;
using Ostralbum.Pillar.Views;
using Ostralbum.Scenes.Dashboard.Views.Base;
using Ostralbum.Scenes.Dashboard.Views.Layouters;
using Ostralbum.Scenes.Dashboard.Views.MagicCube;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album;

namespace Ostralbum.Scenes.Dashboard.Views.Main;

/// <summary>The desk: the album in the middle, the stacks to its left, and the ways to new stickers to its right.</summary>
public sealed class MainLayout(MainMapping ui)
{
    public const string Path = "Scenes/Dashboard/Section - MainKiosk";

    private const float CoverHeight = 900;
    /// <summary>
    /// How far a title lies below the spot of its thing: the swap title, for example, lands at -146
    /// - 196 = -342.
    /// </summary>
    private const float TitleDrop = 196;
    private const float AlbumTitleDrop = 392;

    /// <summary>
    /// Spots are offsets from the centre of the screen at its reference size, with y pointing up. A
    /// thing and its title share one spot, so moving it moves both.
    /// </summary>
    private static readonly Vector2 TempSpot = new(-590, 270);
    private static readonly Vector2 SwapSpot = new(-590, -146);
    private static readonly Vector2 AlbumSpot = new(0, 86);
    private static readonly Vector2 PillarSpot = new(770, 262);
    private static readonly Vector2 PacksSpot = new(510, -146);

    /// <summary>
    /// Gets its references piece by piece: the album's scale in album, the pointers in titles, and
    /// the stacks and packs at the end of Build, just before it is added to a node.
    /// </summary>
    private readonly MainScreenRatioScaler scaler = new() { AlbumBaseScale = 0.36f, StacksBaseScale = 0.33f };
    private readonly List<CanvasGroup> dialogs = [];
    /// <summary>
    /// The things that slide, each with the offset it leaves to and arrives from. The album is not
    /// among them, since it scales and fades in place.
    /// </summary>
    private readonly List<(CanvasGroup Group, Vector2 Exit)> movers = [];
    private readonly Node pointers = Holder("Pointers").Fill();

    public Node Build()
    {
        // Made here because both the album tile and the timelines need it.
        var albumMover = Holder("AlbumMover").Grouped();
        // C# evaluates arguments from left to right, and Flight at the end relies on that:
        // ui.Packs must have been assigned by the time it is passed.
        var things = band(
            "Things",
            dialog(pointers),
            spread(ui.TempStack = stack("TempStack", "stickers", "desk.no_new_stickers"), TempSpot),
            spread(ui.SwapStack = stack("SwapStack", "swap", "desk.no_swap_stickers"), SwapSpot),
            spread(ui.Album = album(albumMover), AlbumSpot),
            ui.MagicCube = cube(),
            spread(ui.BrumoPillar = pillar(), PillarSpot),
            spread(ui.Packs = packs(), PacksSpot),
            dialog(spread(ui.DailyPacks = DailyPacksLayout.Build(), PacksSpot)),
            dialog(ui.Titles = titles()),
            dialog(ui.PrefillCode = prefillCode()),
            PacksLayout.Flight(ui.Packs)
        );
        var desk = Section(things, dialog(ui.NavigationBar = NavigationLayout.Build())).Node;

        // Needs the navigation bar, which the statement above has just built.
        addBubbles();

        scaler.TempStackLayouter = ui.TempStack.StackLayouter;
        scaler.SwapStackLayouter = ui.SwapStack.StackLayouter;
        scaler.PacksMapping = ui.Packs;
        // The scaler sits on the gauge rather than on the band, because the gauge widens less than
        // the window does.
        ui.MainScreenRatioScaler = gauge(things).Add(scaler);
        // Copies the list, so a layer passed to dialog after this point would miss the shared
        // fade.
        ui.Dialogs = [.. dialogs];
        // Comes last, since the clips take in only the movers that are known by now.
        addTimelines(desk, albumMover);
        return desk;
    }

    /// <summary>The dashed outline where a stack or the pile would lie.</summary>
    public static Node EmptyPlace(string icon, string key)
    {
        var place = Box(Theme.Ink.WithAlpha(0.18f), Theme.SmallRadius).Named("EmptyPlace").Sized(190, 250);
        place.Border = new Border(Theme.TextMuted.WithAlpha(0.5f), 3, 12);
        return place
            .Node.AsColumn(Icon(icon, 52).Tinted(Theme.TextMuted), Hint(key).Centered().OfSize(Theme.MinTextSize))
            .Padded(12, Theme.SpaceM)
            .Spaced(Theme.SpaceXS);
    }

    private StackMapping stack(string name, string icon, string emptyKey)
    {
        var stack = new StackMapping { StickerPrefab = SimpleStickerFactory.Prefab };
        var point = Holder("Stickers");
        stack.StackLayouter = new StackLayouterMapping
        {
            LayoutPoint = point,
            RandomRotationOffsetRange = new Vector2(-17, 25),
            RandomHorizontalOffsetRange = new Vector2(-0.3f, 0.3f),
            TweenTime = 0.35f,
            TimeBetweenCardsAddition = 0.05f,
        }.On(point);
        stack.NoStickersMarker = EmptyPlace(icon, emptyKey).Justified(Align.Center);
        var body = Holder("Stack", stack.NoStickersMarker, point, count(stack.StickerAmount = Lead(), Theme.Teal));
        // The stacks stand left of the centre, so they leave to the left; the pillar and the packs
        // have a positive x and leave to the right.
        return stack.On(thing(name, new Vector2(340, 300), body, exit: new Vector2(-420, 0)));
    }

    private AlbumMapping album(CanvasGroup mover)
    {
        var tile = new AlbumMapping();
        var book = scaler.AlbumScale = AlbumLayout.Closed(CoverHeight, out _);

        // The real book is posed by its spine, and takes a local scale.
        ui.AlbumTransform = Holder("Spine")
            .At(Anchor.Left)
            .Carrying(new RectTransformImitation { Source = book, ImitateScale = true });
        book.With(ui.AlbumTransform).Turned(3).Add<HitArea>();

        var golden = Pill(Theme.Gold)
            .Shadowed(Theme.SmallShadow)
            .Also(pill => pill.Border = new Border(Theme.White, 4));
        golden
            .Node.AsRow(Icon("star", 34).Tinted(Theme.Ink), tile.GoldenStickersAmountText = Lead().Tinted(Theme.Ink))
            .Padded(Theme.SpaceS + 4, 0)
            .Spaced(Theme.SpaceXS)
            .Sized(height: 64);
        // One button fills both fields, so whatever hides or moves the bubble does the same to the
        // info button.
        tile.GoldenStickersAmountBubble = tile.GoldenStickersInfoButton = Pressable(golden).Named("GoldenStickers");

        // Placed 52 below the album's title: the title lies 392 under the album's spot, and the
        // bar 392 + 52 = 444 under it.
        var progress = Row(
                tile.Progress = ProgressBar(300),
                tile.PercentageLabel = Lead().OfSize(Theme.CaptionSize).Tinted(Theme.Accent).Sized(80)
            )
            .Spaced(Theme.SpaceS)
            .At(Anchor.Center, 28, -AlbumTitleDrop - 52);
        var body = Holder("Hover", book);
        var facts = Holder(
            "Facts",
            progress,
            tile.Reward = DownloadRewardLayout.Build().At(Anchor.Center, 12, -284),
            tile.GoldenStickersInfoButton.At(Anchor.Center, 228, 312)
        );
        // The facts stand beside the mover, not in it, so they fade with the dialogs but don't
        // scale with the book. The pointer is sensed over the whole tile, while only the book
        // swells.
        return tile.On(hovering(Holder("AlbumTile", mover.Node.With(body), dialog(facts)), body, 1.025f));
    }

    // The cube is a 3D thing, so its place does not spread with the window.
    private static Node cube()
    {
        var area = Holder("CubeArea").Sized(270, 290).Carrying(new HitArea());
        area.At(Anchor.Center, DashboardScenery.CubeSpot.X, DashboardScenery.CubeSpot.Y);
        // The flat area senses the pointer, but what swells is the cube's own node in the scene,
        // so InScene must be set before the desk is built.
        return hovering(area, MagicCubeMapping.InScene.Hover);
    }

    private Node pillar() =>
        thing(
            "BrumoPillar",
            new Vector2(170, 300),
            ui.RotatingPillar = RotatingPillarLayout.Build(),
            exit: new Vector2(300, 0)
        );

    private PacksMapping packs()
    {
        var packs = new PacksMapping();
        var body = PacksLayout.Pile(packs).With(count(packs.PackAmount = Lead(), Theme.Coral));
        var pile = thing("Packs", new Vector2(300, 300), body, exit: new Vector2(420, 0));
        return packs.On(pile.Carrying(new TrackClick { EventToTrack = ClickEvent.OpenPack }));
    }

    private TitlesMapping titles()
    {
        var titles = new TitlesMapping();
        // The first title hangs 8 lower than its spot alone would put it: 270 - 8 - 196 = 66.
        var layer = Holder(
            "Titles",
            titles.Stacks = title("desk.title.new_stickers", TempSpot - Vector2.UnitY * 8),
            titles.SwapStack = title("desk.title.swap_stack", SwapSpot),
            titles.Album = title("desk.title.album", AlbumSpot, AlbumTitleDrop),
            titles.EnterCode = title("desk.title.enter_code", DashboardScenery.CubeSpot),
            titles.Scan = title("desk.title.scan", PillarSpot),
            titles.OpenPack = title("desk.title.open_pack", PacksSpot)
        );
        // Replaces the place that title gave it. That one would drift outwards as the window
        // widens, while the cube keeps its distance from the centre.
        titles.EnterCode.At(Anchor.Center, DashboardScenery.CubeSpot.X, DashboardScenery.CubeSpot.Y - TitleDrop);
        // The pile of packs tracks the same event, so a tap on either counts as opening a pack.
        titles.OpenPack.Tracked(ClickEvent.OpenPack);

        scaler.StickersPointer = pointer(titles.Stacks);
        scaler.SwapPointer = pointer(titles.SwapStack);
        scaler.AlbumPointer = pointer(titles.Album);
        scaler.CodePointer = pointer(titles.EnterCode);
        scaler.ScanPointer = pointer(titles.Scan);
        scaler.PacksPointer = pointer(titles.OpenPack);
        return titles.On(layer.Fill().Harmonizing(layer.GetAllInChildren<Label>()));
    }

    private static Button title(string key, Vector2 spot, float drop = TitleDrop)
    {
        var row = Row(Caption(key).OneLine()).Padded(Theme.SpaceM, 0).AtMost(380);
        var button = FlatButton(row, Theme.SmallControlHeight / 2).Named(key).Sized(height: Theme.SmallControlHeight);
        // Only y is lowered. The title keeps the x of its thing's spot, so the two move outwards
        // together and stay aligned.
        return spread(button, spot - Vector2.UnitY * drop);
    }

    /// <summary>
    /// Draws a dotted line from a title towards its thing. The tip lies 30 - 8 = 22 above the
    /// title's top edge and the foot 8 below that edge, so they are 30 apart.
    /// </summary>
    private MainSectionPointer pointer(Button title)
    {
        const float Length = 30;
        var (tip, foot) = (Holder("Tip").At(Anchor.Top, y: Length - 8), Holder("Foot").At(Anchor.Top, y: -8));
        // Both ends are children of the title and follow it wherever it goes, while the line
        // itself lives in the shared pointers layer.
        title.Node.With(tip, foot);
        var dots = Art("desk/dots").Tinted(Theme.Accent.WithAlpha(0.7f));
        // Tiling repeats the dots along a longer line instead of stretching them, and the pivot on
        // the left keeps that end in place when the length changes.
        dots.Mode = PictureMode.Tiled;
        dots.Node.Pivot = Anchor.Left;
        var node = Holder("Pointer", dots);
        pointers.With(node);
        return node.Add(
            new MainSectionPointer
            {
                LineDotsImage = dots,
                LineTransform = dots,
                FullSizeContainer = pointers,
                PointTarget = tip,
                TitleTarget = foot,
            }
        );
    }

    private static PrefillCodeMapping prefillCode()
    {
        var hint = new PrefillCodeMapping();
        var pill = Pill(Theme.Paper).Named("PrefillCode").Shadowed(Theme.SmallShadow).Node;
        pill.AsRow(
                Hint("desk.prefill_code.title").OneLine(),
                hint.CodeLabel = Lead().OneLine().AtMost(300),
                hint.UseButton = SmallButton("desk.prefill_code.use", Theme.Teal)
            )
            .Spaced(Theme.SpaceS)
            .Padded(new Insets(32, 10, 12, 16))
            .OnPaper();
        // Placed from the cube's spot without spread, so that it stays near the cube in a wide
        // window.
        return hint.On(pill.At(Anchor.Center, DashboardScenery.CubeSpot.X + 60, 478));
    }

    /// <summary>
    /// Hangs the bubbles on buttons of the navigation bar, which makes them move and fade with it.
    /// </summary>
    private void addBubbles()
    {
        ui.ChallengeBubble = Challenges.Views.Main.BubbleLayout.Build().At(Anchor.Top);
        ui.ReceivedSwapBubble = Swap.Views.Main.Bubble.BubbleLayout.Build().At(Anchor.TopRight, 20, 14);
        ui.NavigationBar.Challenges.Node.With(ui.ChallengeBubble);
        ui.NavigationBar.SwapArea.Node.With(ui.ReceivedSwapBubble);
    }

    /// <summary>
    /// The badge is part of a thing's body, so it slides and swells with it, but as a dialog it
    /// also has a fade of its own.
    /// </summary>
    private Node count(Label amount, Color fill) => dialog(Badge(amount, fill, 64).At(Anchor.Center, 122, 118));

    /// <summary>A thing that takes taps in an area, swells under the pointer, and slides off when the desk is left.</summary>
    private Node thing(string name, Vector2 size, Node body, Vector2 exit)
    {
        // Each effect has its own node: Mover slides and fades, Pressed shrinks under a press, and
        // the body swells under the pointer. Nested like this, the scales multiply instead of
        // overwriting each other: a pressed thing under the pointer ends at 1.06 * 0.94, or about
        // 0.996.
        var pressed = Holder("Pressed", body);
        var effects = new ButtonEffects
        {
            Ani__Resize__Target = pressed,
            Ani__Resize__ScaleOnHighlighted = 1,
            Ani__Resize__ScaleOnPressed = 0.94f,
        };
        var mover = Holder("Mover", pressed).Grouped();
        movers.Add((mover, exit));
        // The button sits on the outer node, which has a fixed size and doesn't slide, so no
        // animation changes the area that takes taps.
        return hovering(Holder(name, mover).Sized(size.X, size.Y).Carrying(new Button()).Carrying(effects), body);
    }

    /// <summary>
    /// Scales the body when the pointer is over the area, and returns the area so that calls can be
    /// chained. Each state holds a single key at time 0, so the visible motion comes from the
    /// cross-fade between them, here 0.15 seconds long.
    /// </summary>
    private static Node hovering(Node area, Node body, float scale = 1.06f)
    {
        var animator = area.Add<Animator>()
            .DefaultState(HoverPlayer.ReturnAnimation, new Clip().Scale(body, (0, 1)))
            .State(HoverPlayer.HoverAnimation, new Clip().Scale(body, (0, scale)));
        var player = area.Add(new HoverPlayer { Animator = animator, HoverDuration = 0.15f });
        return area.Carrying(new HoverDetector { HoverPlayer = player });
    }

    /// <summary>
    /// Makes the ways in and out, each with and without a change of the album's scale. The things
    /// on the desk move alike in both variants; only the album's tracks differ.
    /// </summary>
    private void addTimelines(Node desk, CanvasGroup album)
    {
        const float In = 0.5f;
        const float Out = 0.28f;
        const float Small = 0.55f;

        // The album is opaque after a third of the way in, about 0.17 seconds, while its scale
        // takes the full half second from 0.55 to 1.
        ui.directorInWithAlbumScale = timeline(
            arriving().Scale(album, (0, Small), (In, 1, Ease.OutBack)).Alpha(album, (0, 0), (In / 3, 1))
        );
        // Single keys at time 0 set the album to full size and opacity at once. Without them it
        // could keep the small scale or the zero alpha in which an out timeline left it.
        ui.directorInNoAlbumScale = timeline(arriving().Scale(album, (0, 1)).Alpha(album, (0, 1)));
        // The album stays opaque for the first 0.14 seconds and fades in the rest, so that its
        // shrinking can be seen.
        ui.directorOutWithAlbumScale = timeline(
            leaving().Scale(album, (0, 1), (Out, Small, Ease.InBack)).Alpha(album, (Out / 2, 1), (Out, 0))
        );
        // The real book lies under the tile by then, and takes its place.
        ui.directorOutNoAlbumScale = timeline(leaving().Alpha(album, (0, 1), (Out, 0)));

        Timeline timeline(Clip clip) => desk.Add(new Timeline(clip));

        // Makes a new clip on each call, because the caller adds its own album tracks to it.
        Clip arriving()
        {
            var clip = new Clip();
            foreach (var (group, exit) in movers)
                clip.Move(group, (0, exit), (In, Vector2.Zero, Ease.OutCubic)).Alpha(group, (0, 0), (In / 2, 1));
            return clip;
        }

        Clip leaving()
        {
            var clip = new Clip();
            // Things start to move at once but stay opaque for a third of the time, about 0.09
            // seconds, before they fade.
            foreach (var (group, exit) in movers)
                clip.Move(group, (0, Vector2.Zero), (Out, exit, Ease.InQuad)).Alpha(group, (Out / 3, 1), (Out, 0));
            return clip;
        }
    }

    /// <summary>
    /// Gives the layer a canvas group, records it for ui.Dialogs and returns the same layer, so a
    /// call can wrap a child right where it is placed.
    /// </summary>
    private Node dialog(Node layer)
    {
        dialogs.Add(layer.Grouped());
        return layer;
    }

    /// <summary>The full width of the screen at the reference height: a taller window only shows more felt.</summary>
    private static Node band(string name, params Generic.IEnumerable<Node> children)
    {
        var band = Holder(name, children);
        (band.AnchorMin, band.AnchorMax) = (Anchor.Left, Anchor.Right);
        // With the anchors at the left and right edges, a width of 0 means no difference from the
        // parent's width, while the height stays fixed.
        band.SizeDelta = new Vector2(0, Screen.ReferenceHeight);
        return band;
    }

    /// <summary>The rectangle that sizes the things. It widens less than the window, which gets no higher.</summary>
    private static Node gauge(Node band)
    {
        const float Share = 0.35f;
        var gauge = Holder("Gauge");
        (gauge.AnchorMin, gauge.AnchorMax) = (Vector2.Zero, new Vector2(Share, 1));
        // The width is 0.35 of the parent's plus 0.65 of the reference width. At the reference
        // width that gives exactly the reference; in a window 1.2 times as wide, it gives 0.42 +
        // 0.65 = 1.07 times.
        gauge.SizeDelta = new Vector2((1 - Share) * Screen.ReferenceWidth, 0);
        band.With(gauge);
        return gauge;
    }

    /// <summary>Centres an item on a spot, which moves outwards as the window widens.</summary>
    private static T spread<T>(T item, Vector2 spot)
        where T : IOnNode
    {
        // Has to come first, since the next line replaces the anchors that it sets.
        item.At(Anchor.Center, y: spot.Y);
        // Turns x into a share of the width, so the distance from the centre grows with the
        // window: -590 at the reference width becomes -708 in a window 1.2 times as wide.
        item.Node.AnchorMin = item.Node.AnchorMax = new Vector2(0.5f + spot.X / Screen.ReferenceWidth, 0.5f);
        return item;
    }
}
