using Ostralbum.AlbumReward;

namespace Ostralbum.Scenes.Dashboard.Views.Main;

/// <summary>The parts of the album's tile on the desk.</summary>
public sealed class AlbumMapping : ViewMapping
{
    public Label PercentageLabel = null!;
    public Slider Progress = null!;
    public Label GoldenStickersAmountText = null!;
    public Node GoldenStickersAmountBubble = null!;
    public Button GoldenStickersInfoButton = null!;
    public DownloadRewardMapping Reward = null!;
}
