/*
 * Builds in code the node tree that ReceivedStickersView drives, and fills its mapping with nodes,
 * templates, layouters and timings. The pack's movement is split into four clips, which the view
 * plays by name in the order PackIn, PackToBack, PackOpen and PackOut. Each clip starts from the
 * pose in which the one before it ends, so their end and start keys must be changed together.
 * Stickers, frames and sparkles are made later by the view, from the factory method and the
 * templates stored here.
 */
using Orvo.Animation;
using Orvo.Particles;
using Ostralbum.Behaviours;
using Ostralbum.Scenes.Dashboard.Views.Layouters;
using Ostralbum.Shared.Sticker.StickerFrame;

namespace Ostralbum.Scenes.Dashboard.Views.OpenPack;

/// <summary>The pack, its stickers and their clips. Places are measured from the middle of the screen.</summary>
public static class ReceivedStickersLayout
{
    private const float PackWidth = 340;
    private const float PackHeight = 500;
    /// <summary>
    /// The tear line lies 500 / 2 - 70 = 180 from the pack's middle. The hinge of the strip and the
    /// scraps are both placed by it.
    /// </summary>
    private const float TearHeight = PackHeight / 2 - 70;
    private const float NearScale = 1.4f;
    private const float BackScale = 1.12f;
    private const float RowHeight = 50;

    private static readonly Vector2 Near = new(0, -10);
    /// <summary>
    /// Where the pack stands while it is torn. The stickers wait 40 further down, at -170 - 40 =
    /// -210.
    /// </summary>
    private static readonly Vector2 Back = new(0, -170);

    public static ReceivedStickersMapping Build()
    {
        var ui = new ReceivedStickersMapping
        {
            StickerAnimatorController = animateSticker,
            FramePrefab = new Template("Frame", frame),
            NewStickerPrefab = new Template("Sparkle", sparkle),
            ShowLayouter = new CenteredLayouterMapping
            {
                LayoutLine = Holder("Row").Sized(1740).At(Anchor.Center, y: RowHeight),
                ScaleToFit = true,
                MaxScale = 1.08f,
                MinSpacing = 0.14f,
                MaxSpacing = 0.16f,
                UseInducedRotation = true,
                RandomRotationOffsetRange = new Vector2(-3, 3),
                TweenTime = 0.7f,
                TimeBetweenCardsAddition = 0.09f,
            },
            // They leave towards the stack of new stickers on the desk.
            OutLayouter = new StackLayouterMapping
            {
                LayoutPoint = Holder("Exit").At(Anchor.Left, -300, 330),
                Scale = 0.55f,
                RandomRotationOffsetRange = new Vector2(10, 40),
                TweenTime = 0.45f,
                TimeBetweenCardsAddition = 0.04f,
            },
            PackInTimeout = 0.05f,
            ShineTime = 0.1f,
            LayoutTimeout = 0.38f,
            OutLayoutTimeout = 0.05f,
            FadeOutTimeout = 0.1f,
            FrameFadeInTimeout = 0.3f,
            FrameFadeOutTime = 0.2f,
        };
        ui.StickerInfo = Paragraph("open_pack.info").Centered().Sized(1400).At(Anchor.Center, y: -316).Grouped();
        // The assignments inside the argument list fill the mapping while the tree is being built.
        // The call to pack also sets ui.PackAnimator, so the mapping is complete only once this
        // expression has been evaluated.
        return ui.On(
            Holder(
                    "ReceivedStickers",
                    ui.ShowLayouter.LayoutLine,
                    ui.OutLayouter.LayoutPoint,
                    ui.PackStickerPosition = Holder("InPack").At(Anchor.Center, Back.X, Back.Y - 40),
                    ui.DecorAnimation = halo(),
                    ui.StickerArea = Holder("Stickers"),
                    ui.Pack = Holder("Wrapper", pack(ui), ui.Decor = arrivalSparks()).Grouped(),
                    ui.StickerInfo
                )
                .Fill()
        );
    }

    private static Node pack(ReceivedStickersMapping ui)
    {
        // Sized for its largest moment, so that it is not rasterised anew in mid-flight.
        var whole = Art("pack/pack", PackWidth * NearScale).Scaled(1 / NearScale);
        // The strip has to turn about the right end of the tear line, not about its own middle.
        // The hinge therefore sits at (170, 180) and the art is shifted by (-170, -180), which
        // puts the picture back in the middle of the pack while the strip is not turned.
        var strip = Holder("Strip", Art("pack/pack_top", PackWidth).At(Anchor.Center, -PackWidth / 2, -TearHeight));
        var hinge = Holder("Hinge", strip).At(Anchor.Center, PackWidth / 2, TearHeight);
        var torn = Holder("Torn", Art("pack/pack_body", PackWidth), hinge).Hidden();
        var shadow = Box(Color.Clear).Shadowed(Theme.LargeShadow).Fill(new Insets(20, 90, 20, 20));

        // A slanted bar of light that is clear at both sides. The mask on the foil cuts it to the
        // pack, and its path from -360 to 360 starts and ends with its middle well outside the
        // pack's half width of 170.
        var glint = Box(Theme.White).Sized(170, 800).Turned(-22);
        var clear = Theme.White.WithAlpha(0);
        glint.Gradient = Gradient.Horizontal(clear, Theme.White.WithAlpha(0.6f), clear);
        var foil = Holder("Foil", glint).Fill(new Insets(4, 10)).Carrying(new Mask()).Hidden();

        var scraps = tearScraps();
        var pack = Holder("Pack", shadow, whole, torn, foil, scraps).Sized(PackWidth, PackHeight);
        var stripGroup = strip.Grouped();

        // The keys at 0 also reset the pack: they show it whole and active, even if an earlier
        // opening left it torn and hidden. It overshoots to 1.4 * 1.07 = 1.498 at 0.5 s and
        // settles at 1.4 by 0.7 s. The glint crosses from 0.6 s, when the pack has reached its
        // place.
        var comingIn = new Clip()
            .Active(pack, (0, true))
            .Active(whole, (0, true))
            .Active(torn, (0, false))
            .Move(pack, (0, new(1150, -620)), (0.6f, Near, Ease.OutCubic))
            .Turn(pack, (0, -200), (0.65f, 0, Ease.OutBack))
            .Scale(pack, (0, 0.5f), (0.5f, NearScale * 1.07f, Ease.OutQuad), (0.7f, NearScale))
            .Active(foil, (0, false), (0.6f, true), (1, false))
            .MoveX(glint, (0.6f, -360), (1, 360));
        var toBack = new Clip()
            .Move(pack, (0, Near), (0.35f, Back, Ease.InOutCubic))
            .Scale(pack, (0, NearScale), (0.35f, BackScale, Ease.InOutCubic));
        // Swaps the whole pack for the torn one, which looks closed until the strip turns. The
        // pack shakes by up to 2 degrees and is back at 0 by 0.5 s, the angle from which PackOut
        // starts. The scraps burst at 0.28 s, just before the strip begins to fly off at 0.3 s,
        // and the strip has faded by 0.62 s.
        var tearing = new Clip()
            .Active(whole, (0, false))
            .Active(torn, (0, true))
            .Turn(pack, (0, 0), (0.06f, 2), (0.14f, -2), (0.22f, 1.5f), (0.34f, -1.5f), (0.5f, 0))
            .Turn(strip, (0, 0), (0.12f, -6), (0.18f, -4), (0.32f, -30, Ease.InQuad), (0.62f, -150, Ease.OutQuad))
            .Move(strip, (0.3f, Vector2.Zero), (0.62f, new(260, 170), Ease.OutQuad))
            .Alpha(stripGroup, (0.45f, 1), (0.62f, 0))
            .Cue(0.28f, scraps.Play);
        var dropping = new Clip()
            .Move(pack, (0, Back), (0.7f, new(-60, -1150), Ease.InCubic))
            .Turn(pack, (0.25f, 0), (0.7f, 14, Ease.InQuad))
            .Active(pack, (0, true), (0.7f, false));

        // The animator sits on the holder because the clips switch the pack itself on and off. The
        // pack is hidden until PackIn activates it.
        var holder = Holder("PackHolder", pack.Hidden());
        // The state names are the view's own constants, since it plays the clips by these names.
        ui.PackAnimator = holder
            .Add<Animator>()
            .State(ReceivedStickersView.PackIn, comingIn)
            .State(ReceivedStickersView.PackToBack, toBack)
            .State(ReceivedStickersView.PackOpen, tearing)
            .State(ReceivedStickersView.PackOut, dropping);
        return holder;
    }

    /// <summary>
    /// Called by the view once for each sticker, so every sticker gets clips bound to its own node.
    /// </summary>
    private static Animator animateSticker(Node sticker)
    {
        // The height starts and ends at 0, so the clip leaves no offset on the sticker. The top is
        // reached at 0.4 s, and with a LayoutTimeout of 0.38 s the row begins to spread at about
        // that moment for the first sticker.
        var rising = new Clip()
            .MoveY(sticker, (0, 0), (0.4f, 400, Ease.OutCubic), (1.08f, 0, Ease.InOutCubic))
            .Scale(sticker, (0.35f, 1), (0.8f, 1.1f), (1.08f, 0.98f), (1.2f, 1));
        var leaving = new Clip().Scale(sticker, (0, 1), (0.12f, 1.06f), (0.4f, 1));
        return sticker
            .Add<Animator>()
            .State(ReceivedStickersView.StickerOutOfPack, rising)
            .State(ReceivedStickersView.StickerOutOfScreen, leaving);
    }

    /// <summary>
    /// Starts together with PackIn. The light begins to show at 0.3 s, halfway through the pack's
    /// flight of 0.6 s, and has its full size at 0.8 s.
    /// </summary>
    private static SimpleAnimationPlayerMapping halo()
    {
        var glow = Glow(Theme.Accent.WithAlpha(0.7f), 1050, 1150).Grouped();
        return OpenPackLayout.Light(
            glow,
            new Clip().Alpha(glow, (0.3f, 0), (0.6f, 1)).Scale(glow, (0.3f, 0.3f), (0.8f, 1, Ease.OutBack))
        );
    }

    /// <summary>
    /// With a burst of 0 the sparks come from the rate alone, as a stream and not a puff. Their
    /// area is 748 by 750, so they surround the pack.
    /// </summary>
    private static Decor arrivalSparks()
    {
        var node = Holder("Sparks").Sized(PackWidth * 2.2f, PackHeight * 1.5f);
        var sparks = node.Add(sparkles(burst: 0, rate: 34));
        return node.Add(new Decor { Particles = [sparks], Duration = 0.6f });
    }

    /// <summary>
    /// Does not play by itself: the tearing clip starts it with a cue. The directions from 25 to
    /// 155 form a fan around 90, and the emitter is 340 * 0.8 = 272 wide to cover most of the tear
    /// line.
    /// </summary>
    private static ParticleEmitter tearScraps() =>
        Holder("Scraps")
            .Sized(PackWidth * 0.8f, 10)
            .At(Anchor.Center, y: TearHeight)
            .Add(
                new ParticleEmitter
                {
                    Look = ParticleLook.Confetti,
                    Burst = 70,
                    Lifetime = new Between(0.7f, 1.2f),
                    Size = new Between(12, 24),
                    Speed = new Between(450, 1250),
                    Direction = new Between(25, 155),
                    Spin = new Between(-500, 500),
                    Gravity = 1100,
                    Drag = 1.6f,
                    Colors = [Theme.Gold, Theme.Coral, Theme.Teal, Theme.Paper],
                }
            );

    /// <summary>
    /// Made once for each new sticker, as a child of it. It is SpaceS larger than the sticker's
    /// face, which leaves half of that on each side. It plays on enable because the view adds it
    /// and does not start it.
    /// </summary>
    private static Node sparkle() =>
        Box(Color.Clear, Theme.SmallRadius + 4)
            .Named("Sparkle")
            .Also(rim => rim.Border = new Border(Theme.Gold, 6))
            .Sized(StickerFace.Width + Theme.SpaceS, StickerFace.Height + Theme.SpaceS)
            .Node.With(
                Holder("Sparks")
                    .Fill(-Theme.SpaceS)
                    .Add(sparkles(burst: 16, rate: 4).Also(emitter => emitter.PlaysOnEnable = true))
            );

    private static ParticleEmitter sparkles(int burst, float rate) =>
        new()
        {
            Look = ParticleLook.Sparkle,
            Burst = burst,
            Rate = rate,
            Lifetime = new Between(0.5f, 1),
            Size = new Between(28, 66),
            Speed = new Between(10, 50),
            Spin = new Between(-60, 60),
            Colors = [Theme.Gold, Theme.White],
        };

    private static Node frame()
    {
        // The theme's own shadow offset is set to zero because the node itself is placed off
        // centre, at (8, -16). Keeping both would move the shadow twice.
        var shadow = Box(Color.Clear).Shadowed(Theme.LargeShadow with { Offset = Vector2.Zero });
        var ui = new FrameMapping { PortraitFrame = rim(), LandscapeFrame = rim() };
        shadow.Sized(StickerFace.Width, StickerFace.Height).At(Anchor.Center, 8, -16);
        ui.Shadow = new DynamicShadowMapping { Shadow = shadow }.On(shadow);
        ui.Dialog = Holder("Frame", shadow, ui.PortraitFrame, ui.LandscapeFrame).Grouped();
        return ui.On(ui.Dialog);

        static Node rim() =>
            Box(Theme.White.WithAlpha(0.22f), Theme.SmallRadius + 4)
                .Sized(StickerFace.Width + Theme.SpaceS, StickerFace.Height + Theme.SpaceS);
    }
}
