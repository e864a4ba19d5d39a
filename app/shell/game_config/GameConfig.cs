/*
 * Holds the season's values as plain data, which GameConfigMapper fills and GameConfigController
 * keeps. A fresh instance can be read before any reply: lists are empty, nested objects exist and
 * addresses are empty strings. The Has properties turn such blanks into a yes or no.
 */
namespace Ostralbum.Models.GameConfigs;

/// <summary>What the game server says about the running season.</summary>
public sealed class GameConfig
{
    public List<string> album_chapters { get; set; } = [];
    public List<string> scan_contexts { get; set; } = [];
    public ImpossibleSticker impossible_sticker { get; set; } = new();
    public FanSticker fansticker { get; set; } = new();
    public LinkPrizes link_prizes { get; set; } = new();
    public DownloadReward download_reward { get; set; } = new();
    public TeamTavrin team_tavrin { get; set; } = new();
    public AlbumLinks album_links { get; set; } = new();
    public bool golden_stickers { get; set; }

    /// <summary>
    /// The payload may be null as well as empty, unlike the addresses, which default to an empty
    /// string.
    /// </summary>
    public bool HasPrizes => !string.IsNullOrEmpty(link_prizes.payload);
    public bool HasDownloadReward => download_reward.url != "";

    public sealed class ImpossibleSticker
    {
        public bool unlocked { get; set; }
        public long seconds_until_unlocked { get; set; }
    }

    public sealed class FanSticker
    {
        /// <summary>
        /// The mapper falls back to the same -1, so a missing number stays distinct from a real 0.
        /// </summary>
        public long after_num_swaps { get; set; } = -1;
    }

    public sealed class LinkPrizes
    {
        public string? payload { get; set; }
    }

    public sealed class DownloadReward
    {
        public string url { get; set; } = "";
        public string golden_url { get; set; } = "";
        public bool HasGolden => golden_url != "";
    }

    public sealed class TeamTavrin
    {
        public string video_url { get; set; } = "";
    }

    public sealed class AlbumLinks
    {
        public string trophy_tour_url { get; set; } = "";
    }
}
