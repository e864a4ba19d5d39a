/*
 * Shows the farewell's texts and passes clicks on through GoToUrlSignal. GameOverMediator supplies
 * the configuration and decides what a click does.
 */
using Ostralbum.Models.Boot;

namespace Ostralbum.Main;

/// <summary>Shows the server's farewell.</summary>
public sealed class GameOverView : SectionView
{
    private const float FadeSeconds = 0.3f;

    private GameOverMapping ui = null!;

    public Signal GoToUrlSignal { get; } = new();

    public override void Init()
    {
        ui = Node.Require<GameOverMapping>();
        ui.GoToUrlButton.Clicked += GoToUrlSignal.Dispatch;
        // Replaces the labels' contents until the mediator hands over the loaded configuration.
        UpdateView(GameOverConfig.Empty);
    }

    /// <summary>
    /// Init has to run first, since it sets ui.
    /// </summary>
    public void UpdateView(GameOverConfig config)
    {
        ui.TitleLabel.Text = config.title;
        ui.NotificationLabel.Text = config.text;
        ui.ButtonLabel.Text = config.button_text;
    }

    protected override IQueueable GetInTransition() => CanvasGroupTransitions.Fade.In(ui.Dialog, FadeSeconds);

    protected override IQueueable GetOutTransition() => CanvasGroupTransitions.Fade.Out(ui.Dialog, FadeSeconds);
}
