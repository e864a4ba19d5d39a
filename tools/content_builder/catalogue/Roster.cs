/*
 * Loads the teams and extras from their JSON files, checks them, and derives the sticker groups
 * that the catalogue numbers and the album pages address by index. Read refuses wrong counts and
 * repeated names before a roster exists. The page layout relies on those counts, since its loops
 * compute sticker indexes without checking them. Groups is rebuilt on each access.
 */
namespace Ostralbum.ContentBuilder.Catalogue;

/// <summary>Everyone and everything that has a sticker.</summary>
public sealed record Roster(Team[] Teams, OpeningSticker[] Opening, FanTeam[] FanTeams)
{
    public const string OpeningUid = "ZAW";
    public const string CallUpsUid = "Update";
    public const string StarsUid = "KWN";
    public const string TourUid = "Trophy";

    private const string TeamsFile = "teams.json";
    private const string ExtrasFile = "extras.json";

    /// <summary>The regular groups in the order of their sticker ids, which saved albums depend on.</summary>
    public IReadOnlyList<StickerGroup> Groups =>
        [
            new(OpeningUid, "Kick-off", [.. Opening.Select(s => new StickerEntry(s.Label, s.Rotated))]),
            .. Teams.Select(t => new StickerGroup(t.Code, t.Name, named([t.Name, .. t.Players]), HasGoldenTwin: true)),
            .. FanTeams.Select(t => new StickerGroup(
                t.Code,
                t.Name,
                named([t.Name, .. t.Fans]),
                Swappable: false,
                Ships: false
            )),
            new(CallUpsUid, "Late Call-ups", named(Teams.SelectMany(t => t.CallUps))),
            new(StarsUid, "Brumo Stars", named(Teams.Select(t => t.Star)), Swappable: false),
            new(TourUid, "Trophy Tour", [.. Teams.Select(t => new StickerEntry(t.Landmark.Label, t.Landmark.Rotated))]),
        ];

    public static Roster Read(SourceTree sources)
    {
        var teams = sources.Parse<Team[]>(TeamsFile);
        var extras = sources.Parse<Extras>(ExtrasFile);

        // This count comes first because it also refuses null entries, which the lambdas below
        // would dereference.
        expect(TeamsFile, "teams", teams, 32);
        expectDistinct(TeamsFile, teams.Select(team => team.Code));
        // Names must differ across all squads, call-ups and stars together, so a star may not also
        // be listed as a player, even of another team.
        expectDistinct(TeamsFile, teams.SelectMany(team => team.Players.Concat(team.CallUps).Append(team.Star)));
        foreach (var team in teams)
        {
            expect(TeamsFile, $"players for {team.Code}", team.Players, 11);
            // Two call-ups for each of 32 teams fill the 64 slots of the call-up pages.
            expect(TeamsFile, $"call-ups for {team.Code}", team.CallUps, 2);
        }

        expect(ExtrasFile, "opening stickers", extras.Opening, 12);
        expect(ExtrasFile, "fan teams", extras.FanTeams, 2);
        // Eleven fans and the team's own sticker make the 12 slots of a spread, as with the
        // players.
        foreach (var team in extras.FanTeams)
            expect(ExtrasFile, $"fans for {team.Code}", team.Fans, 11);

        return new(teams, extras.Opening, extras.FanTeams);
    }

    private static StickerEntry[] named(IEnumerable<string> labels) => [.. labels.Select(l => new StickerEntry(l))];

    /// <summary>
    /// Compares the length as well as the non-null count, since 33 entries with one null among them
    /// would still count as 32.
    /// </summary>
    private static void expect<T>(string file, string what, T[] items, int count)
    {
        var found = items.Count(item => item is not null);
        if (found != count || items.Length != count)
            throw new ContentException(file, $"Expected {count} {what}, found {found}.");
    }

    private static void expectDistinct(string file, IEnumerable<string> names)
    {
        // Without a repeat, FirstOrDefault gives a default pair whose key is null, so the pattern
        // does not match and nothing is thrown.
        if (names.CountBy(name => name).FirstOrDefault(name => name.Value > 1).Key is { } repeated)
            throw new ContentException(file, $"\"{repeated}\" appears twice.");
    }

    private sealed record Extras(OpeningSticker[] Opening, FanTeam[] FanTeams);
}
