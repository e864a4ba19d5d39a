/*
 * Builds the fades of the title and the button for the two sub-views, which place them in their
 * own queues; nothing moves until such a queue plays. The stickers' view brings in the title first
 * and the button at the end, while the wait dialog brings in only the title. Both use BuildAllOut
 * to leave.
 */
namespace Ostralbum.Scenes.Dashboard.Views.OpenPack;

/// <summary>Fades the pack opening's title and its button. Both start hidden.</summary>
public sealed class TitleDialogView : View
{
    private const float FadeSeconds = 0.3f;

    private TitleDialogMapping ui = null!;

    public IQueueable BuildTitleIn() => CanvasGroupTransitions.Fade.In(ui.Title, FadeSeconds);

    public IQueueable BuildButtonIn() => CanvasGroupTransitions.Fade.In(ui.Button, FadeSeconds);

    public IQueueable BuildTitleOut() => CanvasGroupTransitions.Fade.Out(ui.Title, FadeSeconds);

    public IQueueable BuildButtonOut() => CanvasGroupTransitions.Fade.Out(ui.Button, FadeSeconds);

    public IQueueable BuildAllIn() => Q.Parallel(BuildTitleIn(), BuildButtonIn());

    /// <summary>
    /// The two fades run side by side, so together they take 0.3 s and not 0.6 s.
    /// </summary>
    public IQueueable BuildAllOut() => Q.Parallel(BuildTitleOut(), BuildButtonOut());

    [PostConstruct]
    private void postConstruct()
    {
        ui = Require<TitleDialogMapping>();
        ui.Title.Alpha = ui.Button.Alpha = 0;
    }
}
