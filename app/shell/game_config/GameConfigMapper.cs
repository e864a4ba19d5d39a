/*
 * Turns the reply's dictionary into a GameConfig, handing each nested object to a mapper of its
 * own. Each nested read is also given a new default object to fall back on, so readers of the
 * result need no null checks on the parts.
 */
using System.Linq;

namespace Ostralbum.Models.GameConfigs;

/// <summary>Reads the "game_config" message, in which every key is optional.</summary>
public sealed class GameConfigMapper : ReadOnlyMapper<GameConfig>
{
    /// <summary>
    /// OfType drops list entries that are null: "a", null, "b" leaves two chapters.
    /// </summary>
    public override GameConfig Read(Dictionary<string, object?>? data) =>
        new()
        {
            album_chapters = [.. Reader.Lists.String(data, "album_chapters", []).OfType<string>()],
            scan_contexts = [.. Reader.Lists.String(data, "scan_contexts", []).OfType<string>()],
            impossible_sticker = Reader.Nested(data, "impossible_sticker", new ImpossibleStickerMapper(), new()),
            fansticker = Reader.Nested(data, "fansticker", new FanStickerMapper(), new()),
            link_prizes = Reader.Nested(data, "link_prizes", new LinkPrizesMapper(), new()),
            download_reward = Reader.Nested(data, "download_reward", new DownloadRewardMapper(), new()),
            golden_stickers = Reader.Bool(data, "golden_stickers"),
            team_tavrin = Reader.Nested(data, "team_tavrin", new TeamTavrinMapper(), new()),
            album_links = Reader.Nested(data, "album_links", new AlbumLinksMapper(), new()),
        };
}
