/*
 * Builds the section's node tree and, on the way, hands the parts that views change later to
 * ChallengeMapping. Build makes two sets of title and buttons, then the sheet with the prize
 * poster beside it, then a header around each set. Both headers exist at once, and ChallengeView
 * switches one of them on after measuring HeaderCondition. Mapping fields are assigned inside the
 * expressions that create the nodes, so a field can be read only after its expression has run.
 */
namespace Ostralbum.Challenges.Views.Challenge;

/// <summary>The challenges section: a match sheet with the tasks, and the prize beside it.</summary>
public static class ChallengeLayout
{
    public const string Path = "Challenges/Sections/Section - Challenges";

    private const float BoardWidth = 1600;
    private const float BoardHeight = 860;
    private const float BannerHeight = 176;
    private const float TitleWidth = 760;

    // With this much taken off either side, the screen is square at about 3:2.
    private const float SquareInset = 320;

    public static Node Build(ChallengeMapping ui)
    {
        var wide = new Header();
        var narrow = new Header();
        // The mapping gets both sets, so ChallengeView can update titles and buttons without
        // asking which header is on show.
        ui.Titles = [wide.Title, narrow.Title];
        ui.PreviousButtons = [wide.Previous, narrow.Previous];
        ui.NextButtons = [wide.Next, narrow.Next];
        ui.CloseButtons = [wide.Close, narrow.Close];

        var board = Row(sheet(ui).Grow(), PrizeLayout.Build()).Spaced(Theme.SpaceM).Aligned(Align.Stretch);
        // HeaderCondition holds nothing and is there to be measured: on a 1920 by 1280 section it
        // is 1920 - 2 * 320 = 1280 wide and 1280 high, not wider than high, so the narrow header
        // is used.
        return Section(
            ui.HeaderCondition = Holder("HeaderCondition").Fill(new Insets(SquareInset, 0)),
            ui.Dialog = Section(
                    board.Sized(BoardWidth, BoardHeight).At(Anchor.Center, y: -56),
                    ui.HeaderWideScreens = withArrowsAtTheSides(wide),
                    ui.HeaderNarrowScreens = withArrowsAtTheTitle(narrow),
                    ui.ShareButton = IconButton("share").At(Anchor.TopLeft, Theme.SpaceL, -Theme.SpaceL)
                )
                .Named("Dialog")
        );
    }

    private static Node withArrowsAtTheSides(Header header)
    {
        // Half the board plus half a button makes their edges touch, and 36 more is the gap. The
        // arrows share the board's offset of -56, which keeps them level with its middle.
        const float ArrowX = (BoardWidth + Theme.RoundButtonSize) / 2 + 36;
        return Holder(
                "WideHeader",
                underlined(header.Title).At(Anchor.Top, y: -Theme.SpaceL),
                header.Previous.At(Anchor.Center, -ArrowX, -56),
                header.Next.At(Anchor.Center, ArrowX, -56),
                header.Close
            )
            .Fill();
    }

    /// <summary>
    /// The board's top edge lies 860 / 2 - 56 = 374 above the centre and this row 430 + 56 = 486,
    /// so the row's middle is 112 above the board.
    /// </summary>
    private static Node withArrowsAtTheTitle(Header header) =>
        Holder(
                "NarrowHeader",
                Row(header.Previous, underlined(header.Title), header.Next).At(Anchor.Center, y: BoardHeight / 2 + 56),
                header.Close
            )
            .Fill();

    /// <summary>
    /// The width is fixed, so the arrows beside the title in the narrow header don't move with the
    /// length of the text.
    /// </summary>
    private static Node underlined(Label title) =>
        Holder("Title", title.Centered().Fill(), Pill(Theme.Gold).Sized(96, 6).At(Anchor.Center, y: -44))
            .Sized(TitleWidth, Theme.RoundButtonSize);

    private static Node sheet(ChallengeMapping section)
    {
        var ui = section.Description = new DescriptionMapping { AlphaNotRunning = 0.62f };
        ui.FadeOutGroup = Column(
                Art("challenges/tactics").At(Anchor.Bottom),
                ui.DescriptionText = Paragraph().Shrinking().AtMost(height: 116).Also(text => text.Ellipsis = true),
                Row(
                        Caption("challenge.overview.single.tasks").Tinted(Theme.TextMuted),
                        Spacer(),
                        ui.RewardHolder = Row(
                                Icon("gift", 32),
                                ui.RewardText = Lead().OfSize(Theme.CaptionSize).Tinted(Theme.Accent).OneLine()
                            )
                            .Spaced(12)
                    )
                    .Spaced(Theme.SpaceM)
                    .Padded(new Insets(0, Theme.SpaceXS, 0, 0)),
                (ui.Rules = RulesLayout.Build()).Grow()
            )
            .Padded(new Insets(Theme.SpaceL, 32, Theme.SpaceL, Theme.SpaceS))
            .Spaced(Theme.SpaceS)
            .Grow()
            .OnPaper()
            .Grouped();
        // FadeOutGroup must be built by now, since the column takes the node itself. The banner
        // and the status stay outside that group, so the name, the countdown and the status keep
        // their full strength when a challenge that isn't running is faded.
        var content = Column(banner(ui), ui.FadeOutGroup, section.State = StatusLayout.Build());
        content.Add(new Mask { CornerRadius = Theme.Radius });
        return ui.On(
            Box(Theme.Paper, Theme.Radius).Named("Sheet").Shadowed(Theme.LargeShadow).Node.With(content.Fill())
        );
    }

    private static Node banner(DescriptionMapping ui) =>
        Row(
                Art("challenges/banner").Fill().Also(art => art.Mode = PictureMode.Cover),
                Art("brand/trophy", height: 136),
                ui.NameText = Title().Grow(),
                ui.Countdown = countdown()
            )
            .Padded(Theme.SpaceL, 0)
            .Spaced(Theme.SpaceM)
            .Sized(height: BannerHeight)
            .Carrying(new Mask());

    private static CountdownMapping countdown()
    {
        // Two classes are called CountdownMapping: this one is the block with its caption, and its
        // Countdown field holds the one from Orvo.Countdown.
        var ui = new CountdownMapping { Countdown = Countdown(Theme.HeadingSize, Theme.Accent) };
        return ui.On(
            Panel(Hint("challenge.overview.single.time_left").Centered().OneLine(), ui.Countdown)
                .Padded(Theme.SpaceM, Theme.SpaceS)
                .Spaced(0)
                .Sized(250)
        );
    }

    private sealed class Header
    {
        public Label Title { get; } = Kit.Title();
        public Button Previous { get; } = IconButton("left", Theme.Gold);
        public Button Next { get; } = IconButton("right", Theme.Gold);
        public Button Close { get; } = CloseButton();
    }
}
