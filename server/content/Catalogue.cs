namespace Ostralbum.LocalServer;

internal sealed record Sticker(long Id, string Label, string GroupUid, int IndexInGroup, StickerInfo? Info = null)
{
    public bool IsGolden => Info is { Golden: true };
}

internal sealed record StickerInfo(bool Golden = false, long GoldenVersionOf = -1);

internal sealed record StickerGroup(string Uid, string Label, bool? Swappable = null);

/// <summary>The stickers of the album, read from the same file as in the game.</summary>
internal sealed class Catalogue
{
    private const int SlotsPerGroup = 200;

    /// <summary>The countries that have a team, in album order.</summary>
    public static readonly IReadOnlyList<string> Countries = (
        "QAT ECU SEN NED ENG IRN USA WAL ARG KSA MEX POL FRA AUS DEN TUN "
        + "ESP CRC GER JPN BEL CAN MAR CRO BRA SRB SUI CMR POR GHA URU KOR"
    ).Split(' ');

    private static readonly string[] sponsorGroups = ["KWN", "VEKA", "VEKO"];

    // A group's place in this list is part of its slot numbers, which the game works out in the same way.
    private static readonly string[] slotOrder =
    [
        "ZAW",
        .. Countries,
        .. sponsorGroups,
        .. Countries.Select(country => $"golden_{country}"),
        "Update",
        "Trophy",
    ];

    private readonly Dictionary<long, Sticker> stickers;
    private readonly Dictionary<string, StickerGroup> groups;
    private readonly ILookup<string, Sticker> byGroup;

    public Catalogue(BuiltContent content)
    {
        var file = content.Load<CatalogueFile>("config/config.json");
        stickers = file.Stickers.ToDictionary(sticker => sticker.Id);
        groups = file.Groups.ToDictionary(group => group.Uid);
        byGroup = file.Stickers.ToLookup(sticker => sticker.GroupUid);
        Regular = [.. file.Stickers.Where(sticker => !sticker.IsGolden)];
        Golden = [.. file.Stickers.Where(sticker => sticker.IsGolden)];
    }

    public IReadOnlyList<Sticker> Regular { get; }

    public IReadOnlyList<Sticker> Golden { get; }

    public Sticker this[long id] => stickers.GetValueOrDefault(id) ?? throw new Refusal(Reason.UnknownSticker);

    public static long SlotOf(Sticker sticker) =>
        Array.IndexOf(slotOrder, sticker.GroupUid) * SlotsPerGroup + sticker.IndexInGroup;

    public Sticker? Find(long id) => stickers.GetValueOrDefault(id);

    /// <summary>
    /// The stickers that a player's row names, in their order, without those that the catalogue lacks: those are left
    /// out with one warning, which says where they are, such as "on the temp stack of player 5".
    /// </summary>
    public List<Sticker> Known(IEnumerable<long> ids, LeftOutRows leftOut, string where)
    {
        var unknown = ids.Where(id => Find(id) is null).Distinct().Order().ToList();
        if (unknown.Count > 0)
            leftOut.Report($"Sticker {string.Join(", ", unknown)} {where}", "The catalogue lacks it.");
        return [.. ids.Select(Find).OfType<Sticker>()];
    }

    public StickerGroup? FindGroup(string uid) => groups.GetValueOrDefault(uid);

    public IEnumerable<Sticker> In(string group) => byGroup[group];

    public bool IsSwappable(string group) =>
        FindGroup(group) is { } found && (found.Swappable ?? !sponsorGroups.Contains(group));

    private sealed record CatalogueFile(List<StickerGroup> Groups, List<Sticker> Stickers);
}
