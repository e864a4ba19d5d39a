namespace Ostralbum.AlbumReward;

/// <summary>The reward's button, for the desk to place.</summary>
public static class DownloadRewardLayout
{
    public static DownloadRewardMapping Build()
    {
        var ui = new DownloadRewardMapping { DownloadPDF = GoldButton("album_reward.download", "download") };
        return ui.On(ui.DownloadPDF);
    }
}
