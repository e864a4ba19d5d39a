/*
 * Builds the JSON catalogue from the roster's groups. Write numbers the regular stickers in one
 * run across the groups, then appends a golden copy of each group and sticker that has a golden
 * twin. Twins refer to each other by uid or id, and both use the picture slice of the regular
 * group. Because ids follow from position alone, a change in the order or size of a group shifts
 * the ids of everything after it.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Ostralbum.ContentBuilder.Catalogue;

/// <summary>Writes "config.json": every group, sticker and country.</summary>
public static class CatalogueFile
{
    /// <summary>
    /// Must exceed the number of regular stickers, or golden ids would run into regular ones. The
    /// roster's fixed counts give ids 1 to 548, and golden ones from 1013 to 1396.
    /// </summary>
    private const int GoldenIdOffset = 1000;

    public static byte[] Write(Roster roster)
    {
        var groups = roster.Groups;
        // The order runs on over all groups while the index restarts at 0 in each. After the 12
        // opening stickers, the first team's first sticker has id 13 and index 0.
        var stickers = groups
            .SelectMany(group => group.Stickers.Select((entry, index) => (group, entry, index)))
            .Select((sticker, order) => new Listing(order + 1, sticker.group, sticker.entry, sticker.index))
            .ToList();

        return Json.Write(
            new
            {
                groups = groups.Select(regularGroup).Concat(groups.Where(g => g.HasGoldenTwin).Select(goldenGroup)),
                stickers = stickers
                    .Select(regularSticker)
                    .Concat(stickers.Where(s => s.Group.HasGoldenTwin).Select(goldenSticker)),
                countries = roster.Teams.Select(country),
            }
        );
    }

    private static string goldenUid(StickerGroup group) => $"golden_{group.Uid}";

    private static object regularGroup(StickerGroup group) =>
        new
        {
            uid = group.Uid,
            label = group.Label,
            swappable = group.Swappable,
            golden = false,
            regular_version_of = group.HasGoldenTwin ? goldenUid(group) : null,
        };

    private static object goldenGroup(StickerGroup group) =>
        new
        {
            uid = goldenUid(group),
            label = group.Label,
            swappable = false,
            golden = true,
            golden_version_of = group.Uid,
        };

    /// <summary>
    /// The cast gives the anonymous property a type, which an int and a bare null do not settle
    /// between them.
    /// </summary>
    private static object regularSticker(Listing regular) =>
        sticker(
            regular,
            regular.Id,
            regular.Group.Uid,
            new
            {
                rotated = regular.Entry.Rotated,
                golden = false,
                regular_version_of = regular.Group.HasGoldenTwin ? regular.Id + GoldenIdOffset : (int?)null,
            }
        );

    private static object goldenSticker(Listing regular) =>
        sticker(
            regular,
            regular.Id + GoldenIdOffset,
            goldenUid(regular.Group),
            new
            {
                rotated = regular.Entry.Rotated,
                golden = true,
                golden_version_of = regular.Id,
            }
        );

    /// <summary>
    /// Twins share sort_id and differ in id and order_index: 13 and 1013 both have sort_id 13.
    /// </summary>
    private static object sticker(Listing regular, int id, string groupUid, object info) =>
        new
        {
            id,
            sort_id = regular.Id,
            label = regular.Entry.Label,
            group_uid = groupUid,
            index_in_group = regular.Index,
            pos = "fix",
            pos_slot = regular.Index,
            order_index = id,
            info,
            image = new { slice_uid = regular.Group.Uid, slice_index = regular.Index },
        };

    private static object country(Team team)
    {
        var q = team.Position.ToRotation();
        return new { uid = team.Code, rotation = new[] { q.X, q.Y, q.Z, q.W }.Select(withDecimalPoint) };
    }

    // The game's readers take a number without a decimal point for an integer.
    private static JsonNode? withDecimalPoint(float value) =>
        JsonNode.Parse(value.ToString("0.00000", CultureInfo.InvariantCulture));

    private sealed record Listing(int Id, StickerGroup Group, StickerEntry Entry, int Index);
}
