namespace Ostralbum.Assets;

/// <summary>How far a fetch has come.</summary>
public enum DownloadState
{
    Ready,
    Prepare,
    Start,
    Download,
    Finish,
    Error,
}
