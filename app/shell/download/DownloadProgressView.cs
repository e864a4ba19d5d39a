/*
 * Shows the dialog and moves its bar frame by frame. Init hides the dialog and empties the bar,
 * Show stores the download's info object and pops the dialog in, and OnUpdate then reads that same
 * object each time, so nobody has to push new progress to the view.
 */
namespace Ostralbum.Assets;

/// <summary>Shows a bar that eases towards the progress of the download.</summary>
public sealed class DownloadProgressView : SectionView
{
    private const float PopSeconds = 0.3f;

    // The bar lags behind, so near the end it heads for almost full instead of the true value.
    private const float FinalStretch = 0.89f;
    private const float AlmostFull = 0.99f;

    private DownloadProgressMapping ui = null!;
    private DownloadInfo? info;

    public override void Init()
    {
        ui = Node.Require<DownloadProgressMapping>();
        ui.Progress.Value = 0;
        ui.ProgressLabel?.Text = "";
        ui.Dialog.Alpha = 0;
    }

    public void Show(DownloadInfo info)
    {
        this.info = info;
        ui.Dialog.Alpha = 1;
        CanvasGroupTransitions.Pop.In(ui.Dialog, PopSeconds).Play();
    }

    protected override IQueueable GetOutTransition() => CanvasGroupTransitions.Pop.Out(ui.Dialog, PopSeconds);

    protected override void OnUpdate()
    {
        // Before Show there is no download to follow, and the bar stays at zero.
        if (info is null)
            return;

        ui.Progress.Value = displayedValue(info);
        ui.ProgressLabel?.Text = Babel.Get(
            "download.progress.progress",
            "value",
            (int)MathF.Ceiling(displayedValue(info) * 100)
        );
    }

    /// <summary>
    /// Moves a share of the remaining way, given by the frame time. With the bar at 0.5, a
    /// percentage of 0.9 and a frame of 0.1 seconds, the target is 0.99 and the result 0.549.
    /// Capping the share at 1 keeps a long frame from overshooting.
    /// </summary>
    private float displayedValue(DownloadInfo info) =>
        info.State switch
        {
            DownloadState.Finish => 1,
            DownloadState.Download or DownloadState.Error => float.Lerp(
                ui.Progress.Value,
                info.Percentage >= FinalStretch ? AlmostFull : info.Percentage,
                MathF.Min(Clock.DeltaTime, 1)
            ),
            _ => 0,
        };
}
