/*
 * Shows the reward button while the feature is on and the album is full, and picks the certificate
 * when the button is pressed. Both Prepare and each update of the user's info lead to render, so
 * the button follows the current figures.
 */
namespace Ostralbum.AlbumReward;

/// <summary>Offers the reward once the album is full, and its golden variant once the golden album is.</summary>
public sealed class DownloadRewardMediator : SubSectionMediator
{
    private const long Complete = 100;

    [Inject]
    public DownloadRewardView View { get; set; } = null!;

    [Inject]
    public IOwnUserInfoController Controller { get; set; } = null!;

    [Inject]
    public IGameConfigController GameConfigController { get; set; } = null!;

    [Inject]
    public ITracker Tracker { get; set; } = null!;

    [Inject]
    public IEntry DownloadEntry { get; set; } = null!;

    protected override ISubSectionView SubSectionView => View;

    private bool featureEnabled => GameConfigController.GameConfigInfo.HasDownloadReward;
    private bool albumCompleted => Controller.OwnUserInfo.album_completion_perc == Complete;
    /// <summary>
    /// Plays no part in showing the button, only in choosing the certificate.
    /// </summary>
    private bool goldenAlbumCompleted => Controller.OwnUserInfo.golden_album_completion_perc == Complete;

    protected override void Init()
    {
        EarlyListeners.Register(Controller.OwnUserInfoUpdated, render);
        Listeners.Register(View.GetRewardSignal, onGetReward);
    }

    protected override void Prepare() => render();

    private void render() => View.Render(featureEnabled && albumCompleted);

    /// <summary>
    /// If the server offers no golden address, AppEntry opens the regular one, so no check is
    /// needed here.
    /// </summary>
    private void onGetReward()
    {
        Tracker.DownloadPDF();
        if (goldenAlbumCompleted)
            DownloadEntry.DownloadGoldenPDF();
        else
            DownloadEntry.DownloadPDF();
    }
}
