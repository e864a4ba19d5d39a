/*
 * Builds the editor's node tree and fills RuleBasedSwapRequestMapping on the way. The methods
 * offer and demand each make a mapping with its buttons and selectors, then leave the card around
 * them to side. The rows are not built here: side stores rule as a template, which
 * BaseSwapRulesView.Render uses once for each swap rule. Many mapping fields are assigned inside
 * the builder calls, so taking out a node also leaves its field null.
 */
using Ostralbum.Behaviours;
using Ostralbum.Scenes.Dashboard.Views.GroupSelector;
using Ostralbum.Scenes.Dashboard.Views.StickerSelector;

namespace Ostralbum.Swap.Views.RuleBasedSwapRequest;

/// <summary>Two cards, "I give" and "I want", above the save button.</summary>
public static class RuleBasedSwapRequestLayout
{
    /// <summary>
    /// Used both to register the layout and to map the screen, so the two cannot differ.
    /// </summary>
    public const string Path = $"{Bindings.SECTION_PREFIX}Section - RuleBasedSwapRequest";

    /// <summary>
    /// Two cards and the medallion of 104 between them take 1744 units, plus the gaps.
    /// </summary>
    private const float CardWidth = 820;
    /// <summary>
    /// The picture is 80 high, which leaves 12 units in a row without vertical padding.
    /// </summary>
    private const float RowHeight = 92;
    private const float MarkSize = 48;

    public static Node Build(RuleBasedSwapRequestMapping ui)
    {
        // Stretching gives both cards the same height, while the medallion is centred by its own
        // setting.
        var sides = Row(
                ui.Offer = offer(),
                Medallion("swap", Theme.Gold, 104).AlignSelf(Align.Center),
                ui.Demand = demand()
            )
            .Spaced(Theme.SpaceM)
            .Justified(Align.Center)
            .Aligned(Align.Stretch)
            .Grow();
        var body = Column(sides, Buttons(ui.SaveButton = GoldButton("swap.editor.save", "check"))).Spaced(Theme.SpaceS);
        return Section(ui.Dialog = Page(ui.TitleLabel = Title().Rich(), body, ui.CloseButton = CloseButton()));
    }

    private static OfferMapping offer()
    {
        var ui = new OfferMapping
        {
            OfferStickerButton = addButton("sticker", Theme.Teal),
            OfferGroupButton = addButton("group", Theme.Teal),
            OfferEntireStackButton = addButton("full_stack", Theme.White),
        };
        // Each selector is added to its button's node, so the buttons have to exist by now.
        ui.StickerSelector = stickerSelector(ui.OfferStickerButton, OrvoStickerSelector.Stack.Swap);
        ui.GroupSelector = groupSelector(ui.OfferGroupButton, OrvoGroupSelector.AmountType.SwapAmount);
        // The mapping is put on the card's node because the views look it up by type with
        // Node.Require.
        return ui.On(side(ui, "offer", "stickers", Theme.Blue, ui.OfferEntireStackButton).Named("Offer"));
    }

    private static DemandMapping demand()
    {
        var ui = new DemandMapping
        {
            AddStickerButton = addButton("sticker", Theme.Teal),
            AddGroupButton = addButton("group", Theme.Teal),
            AddDuplicatesButton = addButton("allow_duplicates", Theme.White),
        };
        // NotInAlbum and MissingAmount match what DemandView counts, as Swap and SwapAmount do for
        // the offer.
        ui.StickerSelector = stickerSelector(ui.AddStickerButton, OrvoStickerSelector.Stack.NotInAlbum);
        ui.GroupSelector = groupSelector(ui.AddGroupButton, OrvoGroupSelector.AmountType.MissingAmount);
        return ui.On(side(ui, "demand", "album", Theme.DeepCoral, ui.AddDuplicatesButton).Named("Demand"));
    }

    /// <summary>
    /// The text key is put together here: "sticker" gives "swap.request.rules_pick.add.sticker".
    /// Each name passed in needs a text under such a key, and a search for the whole key will not
    /// find this place.
    /// </summary>
    private static Button addButton(string rule, Color fill) =>
        SmallButton($"swap.request.rules_pick.add.{rule}", fill, "plus").AtLeast(0).Grow();

    /// <summary>
    /// The selector returned sits on the button's own node, so placing the selector in a row places
    /// the button.
    /// </summary>
    private static OrvoStickerSelector stickerSelector(Button button, OrvoStickerSelector.Stack stack) =>
        button.Node.Add(new OrvoStickerSelector { Button = button, UsedStack = stack });

    private static OrvoGroupSelector groupSelector(Button button, OrvoGroupSelector.AmountType amountType) =>
        button.Node.Add(new OrvoGroupSelector { Button = button, UsedAmountType = amountType });

    /// <summary>
    /// The name selects picture and texts: "offer" leads to the art "swap/offer" and to keys such
    /// as "swap.editor.offer.empty". A new side needs all of them.
    /// </summary>
    private static Node side(BaseSwapRulesMapping ui, string name, string icon, Color color, Button flagButton)
    {
        // Takes the method itself, not a finished node, so that every swap rule can get a row of
        // its own.
        ui.SwapRulePrefab = new Template("Rule", rule);
        ui.SwapRulesHolder = Column().Spaced(Theme.SpaceXS).Padded(Theme.SpaceS);
        ui.SwapRulesScrollRect = Scrolling(ui.SwapRulesHolder).Fill();
        // The hint and the scroll view both fill the same well. Render makes the hint active only
        // while the bid is empty.
        ui.EmptyHint = Column(
                Art($"swap/{name}", 300),
                Paragraph($"swap.editor.{name}.empty").Centered().Tinted(Theme.TextMuted)
            )
            .Spaced(Theme.SpaceS)
            .Justified(Align.Center)
            .Fill(new Insets(Theme.SpaceXL, 0));
        var titles = Column(Heading($"swap.editor.{name}.title").OneLine(), Hint($"swap.editor.{name}.hint").OneLine());
        return Card(
                Row(Medallion(icon, color, 84), titles.Grow()).Spaced(Theme.SpaceM),
                Well(ui.EmptyHint, ui.SwapRulesScrollRect).Grow(),
                Row(ui.StickerSelector, ui.GroupSelector).Spaced(Theme.SpaceS),
                Row(flagButton)
            )
            .Sized(CardWidth);
    }

    private static Node rule()
    {
        var face = StickerFace.Build();
        var ui = new SwapRuleMapping { StickerImage = face.Image };
        // Sticker, group picture and flag icon share one square of 80 by 80. None is hidden here,
        // so the choice among them is left to the rendering of the row.
        var picture = Holder(
                "Picture",
                ui.StickerHolder = Holder("Sticker", face.Node).Sized(60, 80),
                ui.GroupIcon = PictureFrame(78, 52),
                ui.FlagRuleIcon = Icon("stickers", 56)
            )
            .Sized(80, 80);
        // Only the label grows, so it takes the width that the picture, marks and remove button
        // leave over.
        var row = Box(Theme.White, Theme.SmallRadius)
            .Node.AsRow(
                picture,
                ui.RuleLabel = Paragraph().Rich().Shrinking().Grow(),
                ui.OwnedIndicator = Medallion("check", Theme.Teal, MarkSize),
                ui.GoldenIndicator = Medallion("star", Theme.Gold, MarkSize),
                ui.StickerAmountHolder = Badge(ui.StickerAmountLabel = Lead(), Theme.Blue, MarkSize),
                ui.MissingAmountHolder = Badge(ui.MissingAmountLabel = Lead(), Theme.DeepCoral, MarkSize),
                ui.RemoveButton = IconButton("trash", size: Theme.SmallControlHeight)
            )
            .Spaced(Theme.SpaceS)
            .Padded(Theme.SpaceS, 0)
            .Sized(height: RowHeight);
        return ui.On(row.Named("Rule").OnPaper());
    }
}
