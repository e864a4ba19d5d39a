namespace Ostralbum.Models.GameConfigs;

/// <summary>Reads and writes the addresses of the rewards for a full album.</summary>
public sealed class DownloadRewardMapper : IDataMapper<GameConfig.DownloadReward>
{
    public GameConfig.DownloadReward Read(Dictionary<string, object?>? data) =>
        new() { url = Reader.StringOrEmpty(data, "url"), golden_url = Reader.StringOrEmpty(data, "golden_url") };

    public Dictionary<string, object?> Write(GameConfig.DownloadReward model) =>
        new() { ["url"] = model.url, ["golden_url"] = model.golden_url };
}
