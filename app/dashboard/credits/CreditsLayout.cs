/*
 * Builds the credits dialog and, while doing so, stores its canvas group, close button and four
 * partner buttons in the mapping, from which CreditsView later wires them. The partner tiles share
 * one helper, so a change there alters all four.
 */
namespace Ostralbum.Scenes.Dashboard.Views;

/// <summary>The credits: a tile with the mark of each partner.</summary>
public static class CreditsLayout
{
    public const string Path = "Scenes/Dashboard/Section - Credits";

    private const float Width = 1080;

    /// <summary>
    /// The assignments are arguments of the calls around them, so they run first, and the mapping
    /// is complete when Build returns.
    /// </summary>
    public static Node Build(CreditsMapping ui) =>
        Section(
            ui.Dialog = Dialog(
                    Crown("star", Theme.Gold),
                    Title("welcome.btn_credits").Centered(),
                    Paragraph("credits.text").Centered(),
                    Grid(
                            2,
                            ui.CorvelButton = partner("corvel", "credits.publisher"),
                            ui.SponsorButton = partner("brumo", "credits.sponsor"),
                            ui.AssociationButton = partner("ostra", "credits.association"),
                            ui.HalvorButton = partner("halvor", "credits.studio")
                        )
                        .Spaced(Theme.SpaceM),
                    ui.CloseButton = DialogCloseButton()
                )
                .Sized(Width)
        );

    /// <summary>
    /// The role key serves twice, as caption and as node name: partner("corvel",
    /// "credits.publisher") shows the picture brand/corvel under the text of credits.publisher, in
    /// a button named credits.publisher.
    /// </summary>
    private static Button partner(string brand, string roleKey)
    {
        // These colours are not the felt's, so the paper around the tile leaves them alone.
        var tile = Box(Theme.Ink, Theme.SmallRadius)
            .Shadowed(Theme.SmallShadow)
            .Node.AsColumn(
                Caption(roleKey).OfSize(Theme.MinTextSize).Centered().OneLine().Tinted(Theme.PaperShade),
                Art($"brand/{brand}", 308),
                Icon("external", 28).Tinted(Theme.Gold).At(Anchor.BottomRight, -Theme.SpaceS, Theme.SpaceS)
            )
            .Padded(Theme.SpaceM)
            .Spaced(Theme.SpaceXS);
        return Pressable(tile).Named(roleKey);
    }
}
