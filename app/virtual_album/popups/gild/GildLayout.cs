/*
 * Builds the panel about a slot's golden sticker and returns its mapping with the labels, buttons
 * and rule nodes filled in. Both the empty slot's popup and the single sticker's popup embed it.
 * The texts that depend on the slot stay blank here, and GildView writes them when it is shown.
 */
namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Popups;

/// <summary>A golden sticker with the slot's number, what it shows, and the rules below.</summary>
public static class GildLayout
{
    public static GildMapping Build()
    {
        // The array's order is the order in which GildView leafs through the rules.
        var ui = new GildMapping { Rules = [rule("win", "gift"), rule("glue", "album"), rule("keep", "cup")] };
        var sticker = Box(Theme.White, 12).Shadowed(Theme.SmallShadow).Sized(174, 232).Turned(4);
        sticker.Node.With(
            Art("stickers/ground_gold", 159, 212).At(Anchor.Center),
            ui.SlotNumber = Heading().OfSize(Theme.DisplaySize).Centered().Fill()
        );
        var about = Column(
                ui.GildSlotTitle = Heading(),
                ui.GildSlotDescription = Paragraph(),
                Row(ui.GildSlotInfoButton = SmallButton("golden_sticker.more", Theme.White, "info"))
            )
            .Spaced(Theme.SpaceS);
        // The three rules lie on top of each other in one holder, each filling it, so GildView has
        // to keep just one of them active.
        var rules = Row(
                ui.PreviousRuleButton = IconButton("left", size: 64),
                Holder("Rules", ui.Rules).Sized(height: 210).Grow(),
                ui.NextRuleButton = IconButton("right", size: 64)
            )
            .Spaced(Theme.SpaceS);
        return ui.On(
            Column(Row(sticker, about.Grow()).Spaced(Theme.SpaceL), Well(rules)).Named("Gild").Spaced(Theme.SpaceL)
        );
    }

    /// <summary>
    /// The name picks the texts: "win" reads "golden_sticker.rules.win.title" and
    /// "golden_sticker.rules.win.text", so a new rule needs both keys.
    /// </summary>
    private static Node rule(string name, string icon) =>
        Column(
                Row(Medallion(icon, Theme.Gold, 56), Lead($"golden_sticker.rules.{name}.title").OneLine())
                    .Spaced(Theme.SpaceS)
                    .Justified(Align.Center),
                Paragraph($"golden_sticker.rules.{name}.text").OfSize(Theme.CaptionSize).Centered()
            )
            .Spaced(12)
            .Justified(Align.Center)
            .Fill();
}
