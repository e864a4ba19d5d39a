namespace Ostralbum.Main;

/// <summary>The end of the season: the button opens the farewell's address or, without one, quits.</summary>
public sealed class GameOverMediator : SectionMediator
{
    [Inject]
    public GameOverView View { get; set; } = null!;

    [Inject]
    public IBootConfigController BootConfigController { get; set; } = null!;

    protected override ISectionView SectionView => View;

    protected override void Init(object? invoked)
    {
        Listeners.Register(View.GoToUrlSignal, goToUrl);
        View.UpdateView(BootConfigController.Config.game_over);
    }

    private void goToUrl()
    {
        if (BootConfigController.Config.game_over is { HasURL: true } farewell)
            External.OpenUrl(farewell.url);
        else
            Host.Quit();
    }
}
