namespace Ostralbum.AlbumReward;

/// <summary>The reward's button on the desk's album.</summary>
public sealed class DownloadRewardMapping : ViewMapping
{
    public Button DownloadPDF = null!;
}
