namespace Ostralbum.Assets;

/// <summary>The progress of a fetch. Only its stages are signalled; the fraction is there to be polled.</summary>
public sealed class DownloadInfo
{
    private int totalFiles;
    private int finishedFiles;

    public Signal ChangeSignal { get; } = new();
    public DownloadState State { get; private set; }

    /// <summary>The part of the whole fetch that is done, from 0 to 1.</summary>
    public float Percentage { get; private set; }

    public void Prepare()
    {
        Percentage = 0;
        enter(DownloadState.Prepare);
    }

    public void Start(int totalFiles)
    {
        this.totalFiles = totalFiles;
        finishedFiles = 0;
        Percentage = 0;
        enter(DownloadState.Start);
    }

    public void FileProgress(float fraction)
    {
        State = DownloadState.Download;
        Percentage = (finishedFiles + fraction) / totalFiles;
    }

    public void FileFinished() => Percentage = (float)++finishedFiles / totalFiles;

    public void Finish()
    {
        finishedFiles = totalFiles;
        enter(DownloadState.Finish);
    }

    public void Error() => enter(DownloadState.Error);

    private void enter(DownloadState state)
    {
        State = state;
        ChangeSignal.Dispatch();
    }
}
