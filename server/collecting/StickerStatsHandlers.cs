/*
 * Answers a "sticker_stats" call with a single message: the address of the sticker's picture and
 * one or two categories of facts. The sticker comes from the catalogue, the country's name from
 * the caller's language, and the counts from the database at the time of the call.
 */
using System.Text.Json.Serialization;

namespace Ostralbum.LocalServer;

/// <summary>The facts that the album shows beside a single sticker.</summary>
internal sealed class StickerStatsHandlers(Database db, Catalogue catalogue) : IGameHandlers
{
    public void Map(GameApi api) => api.On<StatsRequest>("sticker_stats", stats);

    // The game translates "stats.player.<category>.<key>".
    private void stats(GameCall call, StatsRequest request)
    {
        // The indexer refuses an unknown id here, before any count is queried.
        var sticker = catalogue[request.StickerId];
        List<Category> categories = [];
        // Only a plain country uid gets the "team" category: "ENG" does, while "VEKA" and
        // "golden_ENG" go straight on to "album".
        if (Catalogue.Countries.Contains(sticker.GroupUid))
        {
            var country = call.Language.GroupName(sticker.GroupUid);
            categories.Add(
                new Category(
                    "team",
                    [
                        ["country", country],
                    ],
                    [new Image(call.Site.Flag(sticker.GroupUid), country)]
                )
            );
        }

        categories.Add(
            new Category(
                "album",
                [
                    ["number", sticker.Id],
                    ["glued_by", count("SELECT count(*) FROM glued_stickers WHERE sticker_id = @Id", sticker)],
                    ["swapped", count("SELECT count(*) FROM swaps WHERE received = @Id", sticker)],
                ],
                []
            )
        );
        call.Send(new StickerStats(Unlocked: true, call.Site.Picture(sticker), categories));
    }

    private int count(string sql, Sticker sticker) => db.Single<int>(sql, new { sticker.Id });

    private sealed record StatsRequest(long StickerId);

    private sealed record StickerStats(bool Unlocked, string LargeImageUrl, List<Category> Stats)
        : Message("sticker_stats");

    /// <summary>
    /// Each pair is a key and its value, held as objects because text and numbers mix. The key and
    /// the category's name form the translation key, as in "stats.album.glued_by", so renaming
    /// either loses its text.
    /// </summary>
    private sealed record Category(
        [property: JsonPropertyName("category")] string Name,
        object[][] Pairs,
        Image[] Images
    );

    private sealed record Image(string Url, string Label);
}
