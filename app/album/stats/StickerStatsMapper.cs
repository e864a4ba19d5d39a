/*
 * Turns the server's loosely typed dictionary into StickerStats, walking the sections of "stats"
 * and copying each section's category onto the rows it adds to the two flat lists. Sections,
 * images and pairs of an unexpected type are skipped, so one odd item does not cost the rest of
 * the answer.
 */
using System.Globalization;
using System.Linq;

namespace Ostralbum.Models;

/// <summary>Reads a sticker's statistics, flattening their categories.</summary>
public sealed class StickerStatsMapper : ReadOnlyMapper<StickerStats>
{
    public override StickerStats Read(Dictionary<string, object?>? data)
    {
        var stats = new StickerStats
        {
            unlocked = Reader.Bool(data, "unlocked"),
            unlock_prize = Reader.Long(data, "unlock_prize", -1),
            large_image_url = Reader.String(data, "large_image_url"),
            external_stats_url = Reader.String(data, "external_stats_url"),
        };

        foreach (var section in elements<Dictionary<string, object?>>(data, "stats"))
        {
            var category = Reader.StringOrEmpty(section, "category");
            foreach (var image in elements<Dictionary<string, object?>>(section, "images"))
                stats.images.Add(new(category, Reader.String(image, "label"), Reader.String(image, "url")));
            foreach (var pair in elements<List<object?>>(section, "pairs"))
            {
                // Takes lists of exactly two items: ["Goals", 12] becomes the key "Goals" with the
                // value "12", while a list of one or three is dropped.
                if (pair is [var key, var value])
                    stats.statistics.Add(new(category, textOf(key), textOf(value)));
            }
        }

        return stats;
    }

    /// <summary>
    /// Null data, or a value that is not a list, gives an empty sequence, and OfType drops null
    /// items and those of another type, so the loops need no checks.
    /// </summary>
    private static Generic.IEnumerable<T> elements<T>(Dictionary<string, object?>? data, string key) =>
        (data?.Get(key) as List<object?>)?.OfType<T>() ?? [];

    /// <summary>
    /// Formats numbers alike under any device language: 1.5 stays "1.5" where some cultures write
    /// "1,5". Null becomes an empty string.
    /// </summary>
    private static string textOf(object? value) => string.Create(CultureInfo.InvariantCulture, $"{value}");
}
