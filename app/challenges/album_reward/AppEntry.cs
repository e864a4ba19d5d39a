using Ostralbum.Models.GameConfigs;

namespace Ostralbum.AlbumReward;

/// <summary>Opens the addresses of the game's configuration. Without a regular one, the reward is switched off.</summary>
public sealed class AppEntry : IEntry
{
    [Inject]
    public IGameConfigController GameConfigController { get; set; } = null!;

    private GameConfig config => GameConfigController.GameConfigInfo;

    public void DownloadPDF() => open(config.download_reward.url);

    public void DownloadGoldenPDF() =>
        open(config.download_reward.HasGolden ? config.download_reward.golden_url : config.download_reward.url);

    private void open(string url)
    {
        if (config.HasDownloadReward)
            External.OpenUrl(url);
    }
}
