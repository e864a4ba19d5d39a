/*
 * Builds the node tree of the achievement popup and fills an AchievementMapping with the parts
 * that the views need later. Build assigns the mapping's fields inside the expressions that create
 * the nodes, so each part is placed and recorded in one step. It makes an area for each of the
 * three reward cases, and AchievementView later shows the one that fits. The helpers below return
 * mappings whose layouters RewardView uses to move the items.
 */
using Orvo.EngineExtensions;
using Orvo.Notifications.Layout;
using Orvo.Particles;
using Ostralbum.Achievements.Views;
using Ostralbum.Scenes.Dashboard.Views.Layouters;

namespace Orvo.Notifications;

/// <summary>The achievement popup: the badge on top of the sheet, and the reward on a tray.</summary>
public static class AchievementLayout
{
    private const float BadgeSize = 320;
    private const float TrayHeight = 224;
    /// <summary>
    /// A pack is drawn 400 high and scaled by ItemScale, so it stands 400 * 0.5 = 200 high and fits
    /// the tray's 224.
    /// </summary>
    private const float PackHeight = 400;
    private const float ItemScale = 0.5f;
    private const float MoveSeconds = 0.35f;

    public static Node Build(AchievementMapping ui)
    {
        // The halo is twice the badge's size, 640 against 320. It comes first and the shine last,
        // with the badge between them.
        var crown = Holder(
            "Badge",
            Art("challenges/halo", 2 * BadgeSize),
            ui.AchievementImage = AchievementImageMapping.Build(BadgeSize),
            ui.ShineDecor = shine()
        );
        // The crown sits in a holder only 100 high, so the column keeps that much room for it and
        // not the badge's full 320.
        var popup = Popup(
            ui,
            Holder("Crown", crown.At(Anchor.Top, y: 56)).Sized(height: 100),
            Column(
                    Caption("achievements.popup.title").Tinted(Theme.Accent).Centered().OneLine(),
                    ui.AchievementLabel = Title().Centered(),
                    ui.AchievementDescription = Paragraph().Centered()
                )
                .Spaced(Theme.SpaceXS),
            ui.PacksArea = area(ui.Packs = packs(single())),
            ui.StickersArea = area(ui.Stickers = stickers(single())),
            ui.StickersAndPacksArea = area(ui.StickersAndPacks = stickersAndPacks()),
            Buttons(
                ui.ShareButton = PlainButton("achievements.popup.share", "share"),
                ui.OkButton = MainButton("gen.ok")
            )
        );
        // Shifts the sheet by a quarter of the badge's size, 320 / 4 = 80, to balance the badge
        // that rises above it.
        ui.NotificationWindow.At(Anchor.Center, y: -BadgeSize / 4).Padded(new Insets(56, 56, 56, 48));

        // The confetti falls behind the sheet, where it hides no text.
        return popup.With(ui.Confetti = confetti()).Also(_ => ui.NotificationWindow.Node.MoveToFront());
    }

    /// <summary>
    /// The padded well is what gets stored as the area, so switching it off hides the frame
    /// together with the reward.
    /// </summary>
    private static Node area(Node reward) => Well(reward).Padded(Theme.SpaceM, Theme.SpaceS);

    /// <summary>
    /// Neither part gets a single layout. StickerAndPacksView passes false for both "only" flags,
    /// so even one sticker beside one pack uses the multiple layout.
    /// </summary>
    private static StickersAndPacksMapping stickersAndPacks()
    {
        var ui = new StickersAndPacksMapping { Stickers = stickers(null), Packs = packs(null) };
        return ui.On(Row(ui.Stickers.Sized(240), Icon("plus"), ui.Packs.Grow()).Spaced(Theme.SpaceS));
    }

    private static StickersMapping stickers(SingleLayoutMapping? single)
    {
        var ui = new StickersMapping { SingleSticker = single, MultipleStickers = multiple() };
        return ui.On(tray(single, ui.MultipleStickers, Lead("achievements.popup.unlocked_stickers_hint")));
    }

    /// <summary>
    /// The template's function makes the picture together with its LayoutablePack, which PacksView
    /// requires on each pack. The caption starts without text because it depends on the number of
    /// packs, while that of the stickers is fixed.
    /// </summary>
    private static PacksMapping packs(SingleLayoutMapping? single)
    {
        var ui = new PacksMapping
        {
            PackPrefab = new Template(
                "Pack",
                () => Art("pack/pack", height: PackHeight).Carrying(new LayoutablePack())
            ),
            SinglePack = single,
            MultiplePacks = multiple(),
        };
        return ui.On(tray(single, ui.MultiplePacks, ui.PacksLabel = Lead()));
    }

    /// <summary>
    /// Both layouts lie in the same tray. They do not collide, because RewardView puts the items
    /// into just one of the two holders.
    /// </summary>
    private static Node tray(SingleLayoutMapping? single, MultipleLayoutMapping multiple, Label caption) =>
        Column(
            Holder("Tray", single is null ? [multiple] : [single, multiple]).Sized(height: TrayHeight),
            caption.OfSize(Theme.CaptionSize).Centered().OneLine().Sized(height: Theme.SpaceL)
        );

    /// <summary>
    /// One pile serves as start and as goal here, so a lone item is scaled at once and then turned
    /// and moved into place over MoveSeconds.
    /// </summary>
    private static SingleLayoutMapping single()
    {
        var node = Holder("Single");
        var pile = new StackLayouterMapping
        {
            LayoutPoint = node,
            Scale = ItemScale,
            Rotation = -7,
            RandomHorizontalOffsetRange = Vector2.Zero,
            TweenTime = MoveSeconds,
        };
        return new SingleLayoutMapping { Holder = new OrvoGameObject(node), Layouter = pile }.On(node);
    }

    /// <summary>
    /// Pile and line share one node and one scale, so the items keep their size as they spread. The
    /// pile has no TweenTime because RewardView lays it out immediately.
    /// </summary>
    private static MultipleLayoutMapping multiple()
    {
        var node = Holder("Multiple").Fill();
        return new MultipleLayoutMapping
        {
            Holder = new OrvoGameObject(node),
            SpawnLayouter = new StackLayouterMapping
            {
                LayoutPoint = node,
                Scale = ItemScale,
                RandomRotationOffsetRange = new(-10, 10),
            },
            ShowLayouter = new CenteredLayouterMapping
            {
                LayoutLine = node,
                FixedScale = ItemScale,
                MaxSpacing = 0.1f,
                RandomRotationOffsetRange = new(-5, 5),
                TweenTime = MoveSeconds,
            },
        }.On(node);
    }

    /// <summary>
    /// The emitter is both carried by the node and listed in the Decor, through which
    /// AchievementView plays it. Unlike the confetti, it does not set PlaysOnEnable.
    /// </summary>
    private static Decor shine()
    {
        var sparkles = new ParticleEmitter
        {
            Look = ParticleLook.Sparkle,
            Burst = 26,
            Size = new Between(30, 70),
            Speed = new Between(420, 900),
            Lifetime = new Between(0.8f, 1.5f),
            Drag = 2.4f,
            Colors = [Theme.Gold, Theme.White],
        };
        return Holder("Shine").Carrying(sparkles).Add(new Decor { Particles = [sparkles] });
    }

    /// <summary>
    /// Starts when its node becomes active, so AchievementView controls it through Active alone.
    /// The directions spread 35 to either side of 270.
    /// </summary>
    private static Node confetti() =>
        Holder("Confetti")
            .Sized(1900, 300)
            .At(Anchor.Top, y: 300)
            .Carrying(
                new ParticleEmitter
                {
                    Look = ParticleLook.Confetti,
                    PlaysOnEnable = true,
                    Burst = 220,
                    Size = new Between(16, 30),
                    Speed = new Between(80, 900),
                    Direction = new Between(235, 305),
                    Spin = new Between(-360, 360),
                    Lifetime = new Between(2.5f, 4.5f),
                    Gravity = 380,
                    Drag = 1.1f,
                    Colors = [Theme.Gold, Theme.Coral, Theme.Teal, Theme.White],
                }
            );
}
