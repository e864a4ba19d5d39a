namespace Ostralbum.Assets;

/// <summary>The parts of the download screen.</summary>
public sealed class DownloadProgressMapping : ViewMapping
{
    public CanvasGroup Dialog = null!;
    public Slider Progress = null!;
    public Label? ProgressLabel;
}
