/*
 * Builds the node tree of the trade and fills the SwapMapping that SwapView and its child views
 * read. Boxes and the lines for stickers live in separate areas of the same place and size, so a
 * sticker is laid out by a line and still appears over its box. The movements of the trade share
 * one clock: its line and its pile run for TradeTime, and the sticker clips bring their extra
 * movement back to zero at that same moment. SwapView later switches the areas between the small
 * and the large preset.
 */
using Ostralbum.Behaviours;
using Ostralbum.Scenes.Dashboard.Views.Layouters;
using Ostralbum.Swap.Views.ExecuteSwap.Earth;

namespace Ostralbum.Swap.Views.ExecuteSwap.Swap;

/// <summary>
/// The stage of the trade. Stickers rise out of their owner's country, and the given ones vanish into the partner's.
/// All is placed from the middle of the screen, so that a resized window does not disturb stickers on their way.
/// </summary>
public static class SwapLayout
{
    private const float BoxWidth = 480;
    private const float BoxHeight = 450;
    private const float BoxY = -196;
    private const float HeaderHeight = 112;
    /// <summary>
    /// The header takes the top 112 of the box, so the middle of what remains is 56 below the box's
    /// middle; the 4 lifts the line slightly, to -52.
    /// </summary>
    private const float LineY = -HeaderHeight / 2 + 4;
    private const float LineInset = 32;
    private const float SmallAreaWidth = 1760;
    private const float LargeAreaWidth = 1860;
    private const float StickerScale = 0.7f;
    private const float TradeTime = 1.1f;
    /// <summary>
    /// Seconds from the start of the trade. The partner's box and the first given sticker both go
    /// by it, so they leave together.
    /// </summary>
    private const float PartnerLeavesAt = 1.45f;

    private static readonly Vector2 globeSpot = new(0, 92);
    /// <summary>
    /// The middle of the partner's line in the small area, measured from the middle of the screen:
    /// (640, -248).
    /// </summary>
    private static readonly Vector2 partnerSpot = new((SmallAreaWidth - BoxWidth) / 2, BoxY + LineY);

    public static SwapMapping Build()
    {
        var ui = new SwapMapping
        {
            Earth = EarthLayout.Build().At(Anchor.Center, globeSpot.X, globeSpot.Y),
            StickerSwapAnimatorController = stickerAnimator,
            ActionDialogInTime = 0.4f,
            SwapBoxInTimeout = 0.9f,
            OtherSwapBoxOutTimeout = PartnerLeavesAt,
            AfterMyStickersLayoutTimeout = 0.1f,
            AfterOtherStickersLayoutTimeout = 0.35f,
        };
        // Arguments are evaluated in order and many assign to ui on the way, so a helper can read
        // only what is already set. That is why Earth is built in the initializer above: box needs
        // it as the pointer's target.
        ui.ActionDialog = Holder(
                "ActionDialog",
                ui.AdditionalDecoWhileStickerAreaMinimized = Art("swap/orbits").At(Anchor.Center, y: globeSpot.Y),
                ui.Earth,
                ui.TitleLabel = Title().Centered().Sized(1200, 72).At(Anchor.Center, y: 478),
                ui.CountdownLabel = Caption()
                    .Tinted(Theme.Accent)
                    .AlignedText(Align.End)
                    .OneLine()
                    .Sized(320, 72)
                    .At(Anchor.TopRight, -Theme.SpaceXL, -26),
                ui.StickerAreasMinimized = area("Minimized", SmallAreaWidth),
                ui.StickerAreasMaximized = area("Maximized", LargeAreaWidth),
                ui.VisibleStickerAreas = area("Boxes", SmallAreaWidth)
                    .With(
                        ui.MySwapBox = box(Anchor.Left, SwapBoxView.OfferBabelKey, Theme.Gold, ui.Earth).Named("MyBox"),
                        ui.OtherSwapBox = box(Anchor.Right, SwapBoxView.DemandBabelKey, Theme.Coral, ui.Earth)
                            .Named("OtherBox")
                    ),
                ui.InvisibleStickerAreas = lines(ui),
                piles(ui),
                ui.StickerArea = Holder("Stickers"),
                ui.OkButtonGo = confirmation(ui)
            )
            .Fill()
            .Grouped();
        return ui.On(Holder("Swap", ui.ActionDialog).Fill());
    }

    /// <summary>
    /// The Minimized and Maximized areas stay empty. SwapView copies their anchors and offsets onto
    /// the areas of the boxes and lines, which then widen from 1760 to 1860 about the same centre.
    /// </summary>
    private static Node area(string name, float width) =>
        Holder(name).Sized(width, BoxHeight).At(Anchor.Center, y: BoxY);

    /// <summary>
    /// Each nested node has its own job: Side carries the pointer, Room sets the width within which
    /// the box is placed, Box is moved and widened by SwapBoxView, and body is faded and scaled by
    /// the animator. Keeping Box and body apart lets tweens and clips run together without writing
    /// to the same node.
    /// </summary>
    private static SwapBoxMapping box(Vector2 side, string titleKey, Color color, Node globe)
    {
        var ui = new SwapBoxMapping { TitleBabelKey = titleKey };
        var flag = PictureFrame(96, 64);
        flag.Texture = RequireSprite("icons/globe").Texture;
        ui.Flag = flag.Node.Add<EngineUIRemoteImage>();
        ui.TitleLabel = Caption().Tinted(Theme.Accent).OneLine();
        var plate = Box(Theme.Navy, Theme.Radius).Shadowed(Theme.LargeShadow);
        plate.Border = new Border(color, 4);
        var body = plate
            .Node.AsColumn(
                Row(flag, Column(ui.UsernameLabel = Lead().OneLine(), ui.TitleLabel).Grow())
                    .Spaced(Theme.SpaceM)
                    .Padded(12, 0)
                    .Sized(height: HeaderHeight),
                Box(Theme.Ink.WithAlpha(0.55f), Theme.SmallRadius).Grow()
            )
            .Padded(new Insets(Theme.SpaceS, 0, Theme.SpaceS, Theme.SpaceS))
            .Fill()
            .Grouped();
        ui.TweenRectTr = Holder("Box", body).Sized(BoxWidth, BoxHeight).At(side);
        ui.Animator = boxAnimator(body, ui.TitleLabel);

        // A box that moves for the trade ends half the offset right of its parent's middle.
        var room = side == Anchor.Left ? new Insets(0, 0, SwapBoxView.SwappedLayoutLeftOffset, 0) : default;
        ui.ParentRectTr = Holder("Room", ui.TweenRectTr).Fill(room);
        var top = Holder("Side").Fill();
        // The pointer starts at the middle of the header, 169 above the box's middle, and 2 inside
        // the box's inner edge. It hangs on Side, so it stays where it is when the box moves.
        ui.CountryPointer = pointer(top, globe, color)
            .At(side, side == Anchor.Left ? BoxWidth - 2 : 2 - BoxWidth, BoxHeight / 2 - HeaderHeight / 2);
        return ui.On(top.With(ui.CountryPointer, ui.ParentRectTr));
    }

    // A title comes in at full strength, even where the one before it had been dimmed.
    private static Animator boxAnimator(CanvasGroup body, Label titleLabel)
    {
        // The title fades through a group of its own, so the title layer and the box layer change
        // different values and can play at once.
        var title = titleLabel.Grouped();
        const int TitleLayer = SwapBoxView.TitleAnimationLayer;
        return body
            .Node.Add<Animator>()
            .DefaultState("Hidden", new Clip().Alpha(body, (0, 0)))
            .State(
                SwapBoxView.InAnimation,
                new Clip().Alpha(body, (0, 0), (0.2f, 1)).Scale(body, (0, 0.6f), (0.45f, 1, Ease.OutBack))
            )
            .State(
                SwapBoxView.OutAnimation,
                new Clip().Alpha(body, (0, 1), (0.35f, 0)).Scale(body, (0, 1), (0.35f, 0.8f, Ease.InCubic))
            )
            .State(
                SwapBoxView.InAnimation,
                new Clip().Alpha(title, (0, 0), (0.35f, 1)).Alpha(titleLabel, (0, 1)),
                TitleLayer
            )
            .State(SwapBoxView.OutAnimation, new Clip().Alpha(title, (0, 1), (0.25f, 0)), TitleLayer);
    }

    private static CountryPointerMapping pointer(Node container, Node target, Color color)
    {
        var ui = new CountryPointerMapping
        {
            FullSizeContainer = container,
            Target = target,
            PointTime = 0.5f,
        };
        // Anchored at its left end, so that added width extends it away from the pivot.
        ui.Line = Pill(color).Sized(height: 6).At(Anchor.Left);
        // One node is both pivot and source, so the line's length and angle are measured from the
        // same point.
        return ui.On(ui.Me = ui.FixedLineSourceMarker = Holder("Pointer", ui.Line));
    }

    private static Node lines(SwapMapping ui)
    {
        ui.MyStickersLayouter = line(overBox("Mine", Anchor.Left), 0.6f);
        ui.OtherStickersLayouter = line(overBox("Theirs", Anchor.Right), 0.6f);
        // The top inset of 104 lowers the middle by 52, to LineY, so received stickers end at the
        // height they had in the partner's box. The side insets leave 1696 of the small area for
        // the row.
        ui.MySwappedLayouter = line(Holder("Swapped").Fill(new Insets(LineInset, -2 * LineY, LineInset, 0)), TradeTime);
        ui.OtherStickersOutStack = pile(overBox("Given", Anchor.Right), StickerScale, TradeTime);
        ui.ReferenceLayoutSize = ui.OtherStickersLayouter;
        return area("Lines", SmallAreaWidth)
            .With(ui.MyStickersLayouter, ui.OtherStickersLayouter, ui.MySwappedLayouter, ui.OtherStickersOutStack);
    }

    // Layouters centre their stickers on the pivot.
    private static Node overBox(string name, Vector2 side) =>
        Holder(name)
            .Sized(BoxWidth - 2 * LineInset, StickerFace.Height * StickerScale)
            .At(side, (0.5f - side.X) * BoxWidth, LineY)
            .Also(node => node.Pivot = Anchor.Center);

    /// <summary>
    /// Spawn has scale 0, so new stickers wait unseen at the globe and grow on their way to Show.
    /// Kept lies 1420 left of the middle, well past the large area's edge at 930.
    /// </summary>
    private static Node piles(SwapMapping ui) =>
        Holder(
            "Piles",
            ui.SpawnStickersStack = pile(Holder("Spawn").At(Anchor.Center, globeSpot.X, globeSpot.Y), 0, 0.5f),
            ui.ShowStickersStack = pile(Holder("Show").At(Anchor.Center, y: globeSpot.Y + 10), 1.15f, 0.95f),
            ui.MyStickersOutStack = pile(Holder("Kept").At(Anchor.Center, -1420, BoxY), StickerScale, 0.55f)
        );

    /// <summary>
    /// A full row may shrink from scale 0.7 to 0.5. The greatest scale equals that of the piles
    /// over the boxes, and SwapBoxView reads it, with the greatest spacing, to work out how wide
    /// the box must be.
    /// </summary>
    private static CenteredLayouterMapping line(Node node, float time) =>
        new CenteredLayouterMapping
        {
            LayoutLine = node,
            ScaleToFit = true,
            MinScale = 0.5f,
            MaxScale = StickerScale,
            MinSpacing = 0.05f,
            MaxSpacing = 0.15f,
            UseInducedRotation = true,
            TweenTime = time,
            TimeBetweenCardsAddition = 0.2f,
        }.On(node);

    private static StackLayouterMapping pile(Node node, float scale, float time) =>
        new StackLayouterMapping
        {
            LayoutPoint = node,
            Scale = scale,
            UseInducedRotation = true,
            RandomRotationOffsetRange = new(-5, 5),
            RandomHorizontalOffsetRange = new(-0.03f, 0.03f),
            TweenTime = time,
            TimeBetweenCardsAddition = 0.2f,
        }.On(node);

    // The layouters move a sticker in a straight line; these clips add the arc, in the sticker's own units.
    private static Animator stickerAnimator(Node node)
    {
        const float Peak = TradeTime / 2;
        const float Gone = PartnerLeavesAt + 0.65f;
        // Received stickers dip by 110 while given ones rise by 640, so the two streams pass each
        // other below and above.
        var receive = new Clip()
            .MoveY(node, (0, 0), (Peak, -110), (TradeTime, 0))
            .Turn(node, (0, 0), (Peak, 14), (TradeTime, 0))
            .Scale(node, (0, 1), (Peak, 1.3f), (TradeTime, 1));
        // A given sticker lands at 1.1 s, rests until 1.45 s and has shrunk to nothing at the
        // globe by 2.1 s. The last offset is divided by the pile's scale because the clip moves
        // inside the scaled sticker: (-640, 340) on the stage becomes about (-914, 486).
        var give = new Clip()
            .Move(
                node,
                (0, Vector2.Zero),
                (Peak, new Vector2(0, 640), Ease.OutSine),
                (TradeTime, Vector2.Zero, Ease.InSine),
                (PartnerLeavesAt, Vector2.Zero),
                (Gone, (globeSpot - partnerSpot) / StickerScale)
            )
            .Turn(node, (0, 0), (TradeTime, -360), (PartnerLeavesAt, -360), (Gone, -300))
            .Scale(node, (PartnerLeavesAt, 1), (Gone, 0, Ease.InSine));
        return node.Add<Animator>()
            .State(SwapView.StickerReceiveAnimation, receive)
            .State(SwapView.StickerGiveAnimation, give);
    }

    private static Node confirmation(SwapMapping ui)
    {
        ui.OkButton = PillButton(ui.OkButtonLabel = ButtonText(), Theme.Gold, "check")
            .Named("Confirm")
            .At(Anchor.Center, y: -478);
        var popIn = new Clip().Scale(ui.OkButton, (0, 0.4f), (0.3f, 1, Ease.OutBack));
        ui.OkButton.Node.Add<Animator>().DefaultState("In", popIn);
        // SwapView switches this holder as a whole, so the confetti and the button appear together
        // once the trade is done.
        return Holder(
            "Confirmation",
            SwapConfetti.Fountain(110).At(Anchor.Center, -BoxWidth / 2, BoxY),
            SwapConfetti.Fountain(70).At(Anchor.Center, BoxWidth / 2, BoxY),
            ui.OkButton
        );
    }
}
