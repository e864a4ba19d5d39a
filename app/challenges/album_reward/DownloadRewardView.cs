namespace Ostralbum.AlbumReward;

/// <summary>The button that opens the certificate for a full album.</summary>
public sealed class DownloadRewardView : SubSectionView
{
    public Signal GetRewardSignal { get; } = new();

    public override void Init()
    {
        UIHelper.DetectPressDown(Require<DownloadRewardMapping>().DownloadPDF, GetRewardSignal.Dispatch);
        Render(false);
    }

    public void Render(bool albumCompleted) => Node.Active = albumCompleted;
}
