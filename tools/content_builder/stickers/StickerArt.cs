/*
 * Turns the roster into finished pictures, grouped as in the album. Draw walks the teams once and
 * collects call-ups and stars on the way, since these form groups of their own across all teams.
 * Each sticker layers sets of values, from the team's through clothes to the cast face, and the
 * helper draw adds the label and renders the template. Fans is public because its looks are also
 * used outside the stickers.
 */
namespace Ostralbum.ContentBuilder.Stickers;

/// <summary>Draws every regular sticker, upright as it is seen in the album.</summary>
public sealed class StickerArt(ArtLibrary art)
{
    /// <summary>
    /// Covers the whole skin palette, indexes 0 to 9, and leaves hair kind to the tone.
    /// </summary>
    private static readonly Looks anyone = new(0, 9, "any");
    private static readonly Color[] boots = [Color.Coral, Color.Gold, new(0x8F56D6), new(0x22284A), new(0xFF5DA8)];

    /// <summary>The pictures of each group in slot order, by the group's uid.</summary>
    public Dictionary<string, Drawing[]> Draw(Roster roster)
    {
        var groups = new Dictionary<string, Drawing[]>();
        var callUps = new List<Drawing>();
        var stars = new List<Drawing>();
        foreach (var (index, team) in roster.Teams.Index())
        {
            // Players, call-ups and the star share this casting, so hair styles repeat among them
            // only when a kind runs out. They are cast in that order; swapping the steps would
            // change their hair.
            var casting = new Casting(art, team.Looks);
            // The crest takes the first slot, so the player at index 0 lands in the second. The
            // spread runs the lazy players at once, before the call-ups are cast.
            groups[team.Code] = [draw("crest-sticker", team.Name, team.ToValues()), .. players(team, casting)];
            callUps.AddRange(team.CallUps.Select(name => callUp(team, name, casting)));
            stars.Add(star(team, index, casting));
        }

        // Fans yields one look per name in the same order, so Zip pairs each look with its own
        // name.
        foreach (var team in roster.FanTeams)
            groups[team.Code] =
            [
                draw("fan-crest-sticker", team.Name, team.ToValues()),
                .. Fans(team).Zip(team.Fans, (fan, name) => draw("fan-sticker", name, fan)),
            ];

        groups[Roster.OpeningUid] = [.. roster.Opening.Select(s => draw($"opening-{s.Art}", s.Label, []))];
        // Call-ups stand in team order, and within a team in the order of its list. The stars
        // below have one entry per team.
        groups[Roster.CallUpsUid] = [.. callUps];
        groups[Roster.StarsUid] = [.. stars];
        groups[Roster.TourUid] = [.. roster.Teams.Select(postcard)];
        return groups;
    }

    /// <summary>The looks of a team's fans. Each wears another hat, over the hair that fits under it.</summary>
    public IEnumerable<Values> Fans(FanTeam team)
    {
        // Made inside the iterator, so each enumeration starts with fresh counts instead of
        // continuing those of an earlier one.
        var casting = new Casting(art, anyone);
        var hats = art.Variants("hat");
        foreach (var (index, name) in team.Fans.Index())
        {
            // Hats are dealt in order and start over when there are more fans than hats: with four
            // hats, the fifth fan wears the first again.
            var hat = hats[index % hats.Length];
            var outfit = new Values
            {
                ["hat"] = hat.Id,
                ["shirt"] = index % 2 == 0 ? Color.White : Color.Navy,
                ["trim"] = team.Colors.Primary,
            };
            // The outfit comes last because Cast sets a "hat" of its own, which is Nothing.
            yield return team.ToValues().With(casting.Cast(name, cheering: true, hat)).With(outfit);
        }
    }

    private IEnumerable<Drawing> players(Team team, Casting casting)
    {
        var keeper = new Values
        {
            ["pattern"] = "keeper",
            ["collar"] = "crew",
            ["shirt"] = team.Kit.Keeper,
            ["detail"] = team.Kit.Keeper.Darker(0.22),
            ["trim"] = Color.Ink,
        };
        foreach (var (index, name) in team.Players.Index())
        {
            // The first player listed is the goalkeeper and gets the keeper's kit over the team's.
            // Shirt numbers count from 1, so the keeper wears 1.
            var player = team.ToValues().With(index == 0 ? keeper : []).With(casting.Cast(name));
            player["number"] = index + 1;
            yield return draw("player-sticker", name, player);
        }
    }

    private Drawing callUp(Team team, string name, Casting casting)
    {
        var jacket = new Values
        {
            ["pattern"] = "jacket",
            ["collar"] = "zip",
            ["shirt"] = Color.Navy,
            ["detail"] = team.Colors.Primary,
            ["trim"] = team.Colors.Secondary,
        };
        return draw("call-up-sticker", name, team.ToValues().With(jacket).With(casting.Cast(name)));
    }

    private Drawing star(Team team, int index, Casting casting)
    {
        // Made from the team's code, apart from the Dice that Cast makes from the star's name, so
        // draws added here leave the face as it is.
        var dice = new Dice(team.Code);
        var stances = art.Variants("stance");
        // Stances go round by the team's place in the roster, so neighbouring teams differ if
        // there are at least two.
        var stance = stances[index % stances.Length];
        var action = new Values
        {
            ["stance"] = stance.Name,
            ["lean"] = stance.Data("lean") ?? "",
            ["shorts"] = new[] { team.Colors.Primary, team.Colors.Secondary }.MinBy(color => color.Brightness),
            ["boots"] = dice.Pick(boots),
            ["spin"] = dice.Between(-14, 14),
            // A yellow shirt would vanish on gold.
            ["halo"] = team.Kit.Shirt.Brightness is > 0.7 and < 0.9 ? Color.Coral : Color.Gold,
        };
        return draw(
            "star-sticker",
            team.Star,
            team.ToValues().With(action).With(casting.Cast(team.Star, cheering: true))
        );
    }

    private Drawing postcard(Team team) =>
        draw(team.Landmark.Rotated ? "wide-tour-sticker" : "tour-sticker", team.Landmark.Label, team.ToValues());

    /// <summary>
    /// Upper-casing is invariant, so labels do not vary with the culture of the machine that builds
    /// them.
    /// </summary>
    private Drawing draw(string part, string label, Values values) =>
        art.Draw(part, values.With(new() { ["label"] = label.ToUpperInvariant() }));
}
