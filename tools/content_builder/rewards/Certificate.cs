/*
 * Draws the same two pages, a certificate and a crest poster, for a full album and for a golden
 * one. Both entry points pass their border and wording to pages, which fills one set of values for
 * both templates.
 */
namespace Ostralbum.ContentBuilder.Rewards;

/// <summary>The printable rewards for a full album: a certificate and a poster of all crests.</summary>
public static class Certificate
{
    public static Drawing[] ForAlbum(ArtLibrary art, Roster roster) =>
        pages(
            art,
            roster,
            "midnight",
            "ALBUM COMPLETE!",
            $"All {roster.Groups.Sum(g => g.Stickers.Count)} stickers of the Ostralbum are collected and glued in."
        );

    public static Drawing[] ForGoldenAlbum(ArtLibrary art, Roster roster) =>
        pages(art, roster, "gold", "GOLDEN ALBUM!", "Every crest and every player of the Ostralbum shines in gold.");

    private static Drawing[] pages(ArtLibrary art, Roster roster, string border, string title, string deed)
    {
        // Crests fill rows of eight, from the left. Index 9 is column 1 of row 1, at x 99 + 92 =
        // 191 and y 176 + 106 = 282.
        var crests = roster.Teams.Select(
            (team, index) =>
                art.Embed("crest", team.ToValues())
                    .Transformed($"translate({99 + index % 8 * 92} {176 + index / 8 * 106}) scale(.38)")
        );
        var values = new Values
        {
            ["border"] = border,
            ["title"] = title,
            ["deed"] = deed,
            ["crests"] = Markup.Join(crests),
        };
        return [art.Draw("certificate", values), art.Draw("crest-poster", values)];
    }
}
