namespace Ostralbum.ContentBuilder.Stickers;

/// <summary>Draws every regular sticker, upright as it is seen in the album.</summary>
public static class StickerArt
{
    /// <summary>The pictures of each group in slot order, by the group's uid.</summary>
    public static Dictionary<string, Drawing[]> Draw(ArtLibrary art, Roster roster)
    {
        var groups = new Dictionary<string, Drawing[]>();
        foreach (var team in roster.Teams)
            groups[team.Code] = squad(art, team);
        return groups;
    }

    private static Drawing[] squad(ArtLibrary art, Team team)
    {
        var casting = new Casting(art, team.Looks);
        var outfield = team.ToValues();
        var keeper = outfield.With(
            new()
            {
                ["pattern"] = "keeper",
                ["collar"] = "crew",
                ["shirt"] = team.Kit.Keeper,
                ["detail"] = team.Kit.Keeper.Darker(0.22),
                ["trim"] = Color.Ink,
            }
        );

        Drawing player(string name, int index) =>
            art.Draw(
                "player-sticker",
                labelled(index == 0 ? keeper : outfield, name)
                    .With(casting.Cast(name))
                    .With(new() { ["number"] = index + 1 })
            );

        return [art.Draw("crest-sticker", labelled(outfield, team.Name)), .. team.Players.Select(player)];
    }

    private static Values labelled(Values values, string label) =>
        values.With(new() { ["label"] = label.ToUpperInvariant() });
}
