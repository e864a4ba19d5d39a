/*
 * Builds the node tree of the book and fills an AlbumMapping with the parts that the flipping code
 * moves. Build sets up bindings, page panel, hot spots and decor around one origin, the middle of
 * the spine, from which left-hand pages extend to negative x and right-hand pages to positive x.
 * Panel makes two resting and two turning page holders, with their shadows stored in a shared
 * ShadowsMapping. Closed draws a still picture of the cover from the same pieces, so that the real
 * album can take its place. The helpers at the end paint the shades and prepare the particle
 * bursts.
 */
using Orvo.EngineExtensions;
using Orvo.Particles;
using Ostralbum.Models.VirtualAlbum;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.AutoFlip;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Constants;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.HotSpots;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Shadows;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.ShowCorner;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album;

/// <summary>The book: its binding, the holders of its pages, their light and shade, and where they can be grabbed.</summary>
public static class AlbumLayout
{
    /// <summary>
    /// Size of one page in the book's own units. The open book is twice as wide, and holders, hot
    /// spots and the scale of the closed album are all worked out from these two.
    /// </summary>
    public const float PageWidth = 700;
    public const float PageHeight = 900;

    /// <summary>How far above the middle of the screen the open book lies.</summary>
    public const float Rise = 42;

    private const float Overhang = 16;
    private const float GutterWidth = 84;
    private const float HotSpotWidth = 320;

    // The sign of x on either side of the spine.
    private const int Left = -1;
    /// <summary>
    /// Used as factors as well as labels, for mirroring a binding and for placing hot spots, so the
    /// two values must stay -1 and 1.
    /// </summary>
    private const int Right = 1;

    /// <summary>The closed album as a screen shows it, centred in a node of its cover's size.</summary>
    /// <param name="pose">The node whose values make the real album lie exactly on this picture.</param>
    public static Node Closed(float height, out Node pose)
    {
        // A height of 450 gives a scale of 0.5 and a picture 350 wide.
        var scale = height / PageHeight;
        var print = PageLayouts.Printed(PageDesign.Of(AlbumWithPagesFactory.CoverUid));
        // The cover is a right-hand page, so binding and gutter take the right side. The order
        // stacks the print over the binding and the gutter's shade over the print.
        var cover = Holder("Cover", binding(Right), print, gutter(Right)).Sized(PageWidth, PageHeight);
        // Sits at the middle of the left edge because that is where the closed book's spine is,
        // and the spine is the origin of the real album.
        pose = new Node("AlbumTransform").At(Anchor.Left).Scaled(scale);
        // Scaling leaves the cover's own size at 700 by 900, so the outer holder gets the scaled
        // size for the screen's layout to reckon with.
        return Holder("ClosedAlbum", cover.Scaled(scale), pose).Sized(PageWidth * scale, height);
    }

    public static Node Build(AlbumMapping ui)
    {
        // Created before the panel, which fills in the page shadows; the two shadows of the
        // bindings are added below.
        var shadows = ui.Shadows = new ShadowsMapping();
        // The panel comes first because the tree below places it. In that tree the order is the
        // stacking: bindings lie beneath the pages, while the top holder, hot spots and decor lie
        // above them.
        ui.AlbumPanel = panel(ui, shadows);
        ui.Tweener = Holder(
                "Tweener",
                shadows.LeftOcclusionShadow = lying(Holder("LeftBinding", binding(Left)), Left),
                shadows.RightOcclusionShadow = lying(Holder("RightBinding", binding(Right)), Right),
                shadows.On(ui.AlbumPanel),
                ui.TopHolder = new Node("TopHolder"),
                ui.HotSpots = hotSpots(),
                ui.DecorPools = decorPools()
            )
            .At(Anchor.Center, y: Rise);
        ui.cornerShow = new CornerShowMapping().On(ui.Tweener);
        // The leaf moves sideways evenly while it rises and falls in an arc: the vertical curve is
        // 0 at the start, 0.15 halfway and 0 again at the end.
        ui.AutoFlip = new AutoFlipMapping
        {
            HorizontalCurve = time => time,
            VerticalCurve = time => 0.15f * float.SinPi(time),
        }.On(ui.Tweener);
        // Grouped so that the whole book can be faded as one, apart from the canvas that holds it.
        ui.Dialog = Holder("Dialog", ui.Tweener).Fill().Grouped();
        return ui.Canvas = Holder("Album", ui.Dialog).Fill().Add(new Canvas { Layer = CanvasLayer.Album });
    }

    private static Node panel(AlbumMapping ui, ShadowsMapping shadows)
    {
        var holders = ui.PageHolders = new PageHoldersMapping();
        // The two resting holders lie on the side they are named for and have nothing beneath
        // their sheet. Each carries one cast shadow, mirrored for the right page so that its dark
        // end faces the spine on both.
        holders.LeftNext = pageHolder(
            "LeftNext",
            Left,
            under: [],
            over: [(shadows.LeftNextPageShadow = castShadow(1)).Go]
        );
        holders.RightNext = pageHolder(
            "RightNext",
            Right,
            under: [],
            over: [(shadows.RightNextPageShadow = castShadow(-1)).Go]
        );
        // A turning holder lies on the side opposite to its name: Left is placed to the right of
        // the spine and Right to the left. Its leaf binding and bend follow the place and not the
        // name, so all three sides must be changed together.
        holders.Left = pageHolder(
            "Left",
            Right,
            under: [(shadows.LeftFlapShadow = flapShadow()).Go, shadows.LeftLeafBinding = binding(Right)],
            over: [(shadows.LeftPageBackShadow = backShadow()).Go, (shadows.LeftPageFrontShadow = bend(Right)).Go]
        );
        holders.Right = pageHolder(
            "Right",
            Left,
            under: [(shadows.RightFlapShadow = flapShadow()).Go, shadows.RightLeafBinding = binding(Left)],
            over: [(shadows.RightPageBackShadow = backShadow()).Go, (shadows.RightPageFrontShadow = bend(Left)).Go]
        );
        // One mask holds both turning pages, so a single area limits what is seen of them.
        holders.TurnPageHolder = new OrvoCanvasGo(Holder("TurnPageHolder", holders.Left, holders.Right).Add<Mask>());
        // Two pages wide, 1400 by 900, which puts the spine at the panel's centre. The children's
        // order keeps the resting pages beneath the clip and the turning pages.
        return holders.On(
            Holder(
                    "AlbumPanel",
                    holders.LeftNext,
                    holders.RightNext,
                    ui.NextPageClip = new Node("NextPageClip").Add<Mask>(),
                    holders.TurnPageHolder.Go,
                    // Pages wait at a holder's size and scale, so that one painted ahead need not be painted again.
                    lying(Holder("Parked", holders.PreloadedPages = new Node("PreloadedPages").Fill()), Right)
                )
                .Sized(2 * PageWidth, PageHeight)
        );
    }

    // The sheet's mask keeps the shadows of the fold on the paper.
    private static PageHolderMapping pageHolder(string name, int side, Node[] under, Node[] over)
    {
        var ui = new PageHolderMapping { Holder = new Node("Page").Fill() };
        // What lies over the page is put inside the masked sheet and cut off at the paper's edge.
        ui.Sheet = Holder("Sheet", [ui.Holder, .. over]).Fill().Carrying(new Mask()).Grouped();
        // What lies under the page stays outside the sheet's mask, because the flap's shadow and
        // the binding must reach beyond the paper.
        ui.Self = new OrvoCanvasGo(lying(Holder(name, [.. under, ui.Sheet]), side));
        return ui.On(ui.Self.Go);
    }

    private static Node lying(Node page, int side)
    {
        // The pivot is the lower left corner, so the position below is that corner and not the
        // page's middle.
        page.Sized(PageWidth, PageHeight).Pivot = Vector2.Zero;
        // A left page starts at (-700, -450) and a right page at (0, -450), so they meet at x = 0
        // and are centred in height.
        page.AnchoredPosition = new Vector2(side == Left ? -PageWidth : 0, -PageHeight / 2);
        return page;
    }

    // The board and the edges of the pages beneath. Only outlines are drawn, because the page hides the rest.
    private static Node binding(int side) =>
        Holder(
                "Binding",
                outline(Theme.Ink, Overhang + 4, Overhang - 2, 10).Shadowed(Theme.LargeShadow),
                outline(Theme.Darker(Theme.PaperShade, 0.28f), 10, 4, 3),
                outline(Theme.PaperShade, 8, 3.5f, 2),
                outline(Theme.Darker(Theme.PaperShade, 0.2f), 5, 2, 1),
                outline(Theme.Paper, 3.5f, 1.5f, 0)
            )
            .Fill()
            .Also(node => node.LocalScale = new Vector3(side, 1, 1));

    private static Shape outline(Color color, float outer, float above, float radius)
    {
        // Negative insets let the box stick out above, below and on the outer side, while the
        // spine side stays flush. The outermost outline reaches 20 outwards and 14 above and
        // below. It is always drawn for a right page; binding mirrors it for the left.
        var shape = Box(Color.Clear, radius).Fill(new Insets(0, -above, -outer, -above));
        // One unit wider than the overhang, so that the line runs on beneath the page and leaves
        // no gap at its edge.
        shape.Border = new Border(color, outer + 1);
        shape.IsCovered = true;
        return shape;
    }

    private static OrvoCanvasImage flapShadow()
    {
        // The box itself is clear, so only its shadow shows around the flap.
        var shape = Box(Color.Clear).Named("FlapShadow").Fill().Shadowed(new Shadow(shade(0.55f), 34, Spread: 2));
        shape.IsCovered = true;
        return new OrvoCanvasImage(shape);
    }

    /// <summary>
    /// The shade along the spine, which a page carries on its own picture, since it lies still on the page however the
    /// page turns. Right-hand pages have even indices, counting the cover as 0.
    /// </summary>
    public static Node GutterOf(int pageIndex) => gutter(pageIndex % 2 == 0 ? Right : Left);

    // The paper catches the light where it rises out of the spine.
    private static Node gutter(int side) =>
        strip(
                "Gutter",
                side,
                (0, shade(0.5f)),
                (0.04f, shade(0.3f)),
                (0.2f, shade(0.15f)),
                (0.55f, shade(0.04f)),
                (1, shade(0))
            )
            .Sized(GutterWidth, PageHeight)
            .At(side == Left ? Anchor.Right : Anchor.Left);

    // A roll of paper from the fold inwards: its dark flank, the light on its crest, and the slope behind.
    private static OrvoCanvasImage bend(int direction) =>
        new(
            strip(
                "FrontShadow",
                direction,
                (0, shade(0.62f)),
                (0.02f, shade(0.34f)),
                (0.06f, shade(0.1f)),
                (0.09f, shade(0)),
                (0.09f, light(0)),
                (0.14f, light(0.42f)),
                (0.23f, light(0)),
                (0.23f, shade(0)),
                (0.38f, shade(0.13f)),
                (1, shade(0))
            )
        );

    /// <summary>
    /// Darkest at its left end and gone at its right, in the same direction for both turning pages.
    /// </summary>
    private static OrvoCanvasImage backShadow() =>
        new(strip("BackShadow", Right, (0, shade(0.9f)), (0.4f, shade(0.3f)), (1, shade(0))));

    private static OrvoCanvasImage castShadow(int scaleX)
    {
        // Drawn with the dark end on the right and faded out after a fifth of its width.
        var shape = strip(
            "NextPageShadow",
            Left,
            (0, shade(1)),
            (0.02f, shade(0.62f)),
            (0.06f, shade(0.26f)),
            (0.12f, shade(0.07f)),
            (0.2f, shade(0))
        );
        // A scale of -1 mirrors the strip and brings the dark end to the left.
        shape.Node.LocalScale = new Vector3(scaleX, 1, 1);
        return new OrvoCanvasImage(shape);
    }

    /// <summary>
    /// Places run from 0 to 1 in rising order, starting at the left for Right and at the right for
    /// Left. Two stops at one place switch colour abruptly. The bend uses this at 0.09 and 0.23 to
    /// go between dark and white while both are fully transparent, so the switch is not seen and
    /// the two never mix.
    /// </summary>
    private static Shape strip(string name, int direction, params (float Place, Color Color)[] stops)
    {
        // Swapping the ends mirrors the gradient without touching the stops, so one list serves
        // both sides.
        var (from, to) = direction == Right ? (Anchor.Left, Anchor.Right) : (Anchor.Right, Anchor.Left);
        var shape = Box(Color.Clear).Named(name);
        shape.Gradient = Gradient
            .Linear(from, to, stops.ConvertAll(stop => stop.Color))
            .At(stops.ConvertAll(stop => stop.Place));
        return shape;
    }

    /// <summary>
    /// All shadows share this one dark tone and differ only in opacity, from 0 for none to 1 for
    /// full.
    /// </summary>
    private static Color shade(float alpha) => Theme.Darker(Theme.Ink, 0.6f).WithAlpha(alpha);

    private static Color light(float alpha) => Theme.White.WithAlpha(alpha);

    private static HotSpotsMapping hotSpots()
    {
        // Three areas on each outer edge, six in all, kept in separate lists for the two sides.
        var ui = new HotSpotsMapping { RightHotSpots = edge(Right), LeftHotSpots = edge(Left) };
        return ui.On(Holder("HotSpots", [.. ui.RightHotSpots, .. ui.LeftHotSpots]));

        // Rows count upwards from the middle, so 1 is the top third and -1 the bottom one.
        static HotSpotMapping[] edge(int side) =>
            [
                hotSpot(side, 1, DragPosition.Top),
                hotSpot(side, 0, DragPosition.Middle),
                hotSpot(side, -1, DragPosition.Bottom),
            ];
    }

    // They reach a little beyond the paper, so that a grab at its very edge holds.
    private static HotSpotMapping hotSpot(int side, int row, string position)
    {
        const float Reach = 2 * Overhang;
        // The reach is 32, so each area is (900 + 64) / 3, about 321 high, and the three cover the
        // edge without gaps or overlap.
        const float Height = (PageHeight + 2 * Reach) / 3;
        // The centre lies at 700 + 32 - 160 = 572, so an area spans 412 to 732 from the spine. The
        // inner 412 units of the page stay free of hot spots.
        var area = new Node($"{position}{(side == Left ? "Left" : "Right")}")
            .Sized(HotSpotWidth, Height)
            .At(Anchor.Center, side * (PageWidth + Reach - HotSpotWidth / 2), row * Height);
        return new HotSpotMapping { DragPosition = position }.On(area.Add<HitArea>());
    }

    private static DecorPoolsMapping decorPools()
    {
        var ui = new DecorPoolsMapping
        {
            glueInDecorPools = pool("GlueInDecor", [Theme.Gold, Theme.Coral, Theme.Teal, Theme.White]),
            challengeCheckDecorPools = pool("ChallengeCheckDecor", [Theme.Teal, Theme.White]),
        };
        return ui.On(Holder("DecorPools", ui.glueInDecorPools, ui.challengeCheckDecorPools));

        static DecorMapping pool(string name, Color[] colors)
        {
            // The holder starts empty. The template is given a function, not a finished node, so
            // that a burst with its own emitters can be built for each decor.
            var holder = new Node($"{name}s");
            return new DecorMapping { DecorHolder = holder, DecorPrefab = new Template(name, () => burst(colors)) }.On(
                holder
            );
        }
    }

    private static Node burst(Color[] colors)
    {
        // The first colour also tints the ring and the sparkles, so the list must not be empty;
        // the confetti uses all of them.
        ParticleEmitter[] emitters =
        [
            new()
            {
                Look = ParticleLook.Ring,
                Burst = 1,
                Size = 420,
                Lifetime = 0.5f,
                Colors = [colors[0]],
            },
            new()
            {
                Look = ParticleLook.Confetti,
                Burst = 44,
                Size = new Between(12, 22),
                Speed = new Between(380, 820),
                Spin = new Between(-400, 400),
                Lifetime = new Between(0.6f, 0.95f),
                Gravity = 520,
                Drag = 3.6f,
                Colors = colors,
            },
            new()
            {
                Look = ParticleLook.Sparkle,
                Burst = 14,
                Size = new Between(36, 72),
                Speed = new Between(260, 560),
                Lifetime = new Between(0.5f, 0.9f),
                Drag = 3,
                Colors = [colors[0], Theme.White],
            },
        ];
        // The same emitter objects go into the tree and into the Decor, which can thus reach them
        // without searching the nodes. The ring's node keeps size zero and so starts at a point,
        // while the others get an area of 170 by 230.
        return Holder("Decor", emitters.ConvertAll(place)).Add(new Decor { Particles = [.. emitters] });

        // The ring spreads from the middle; the rest comes from all over the sticker.
        static Node place(ParticleEmitter emitter) =>
            new Node(emitter.Look.ToString())
                .Carrying(emitter)
                .Also(node => node.Size = emitter.Look == ParticleLook.Ring ? default : new(170, 230));
    }
}
