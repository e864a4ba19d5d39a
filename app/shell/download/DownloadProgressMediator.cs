/*
 * Drives the download screen from the asset manager's state. Init registers onChange on the change
 * signal, Activate asks for the missing files, and from then on onChange picks the next step by
 * state. The view gets the info object at the start and follows the progress by itself, so only
 * changes of state matter here.
 */
using Ostralbum.Account.Controllers;

namespace Ostralbum.Assets;

/// <summary>Fetches the translations before sign-in and all assets after it, then moves on.</summary>
public sealed class DownloadProgressMediator : SectionMediator
{
    private static readonly RunLocal<I18nBackend?> assetI18NBackend = new(() => null);

    [Inject]
    public DownloadProgressView View { get; set; } = null!;

    [Inject]
    public INotifier Notifier { get; set; } = null!;

    [Inject]
    public ILevelLoader LevelLoader { get; set; } = null!;

    [Inject]
    public IAssetManager AssetManager { get; set; } = null!;

    [Inject]
    public IBabel Babel { get; set; } = null!;

    [Inject]
    public ISessionController SessionController { get; set; } = null!;

    [Inject]
    public ISuspender Suspender { get; set; } = null!;

    protected override ISectionView SectionView => View;

    /// <summary>
    /// Asked afresh on each use: in Activate it picks the kinds of asset, in onChange the scene
    /// that follows.
    /// </summary>
    private bool isLoggedIn => SessionController.Current.Login.IsLoggedIn;

    protected override void Init(object? invoked) => Listeners.Register(AssetManager.Info.ChangeSignal, onChange);

    protected override void Activate()
    {
        Suspender.Delay(this);
        AssetManager.FetchMissingFiles(
            isLoggedIn ? [AssetType.Babel, AssetType.Config, AssetType.StickerImages] : [AssetType.Babel]
        );
    }

    private void onChange()
    {
        var info = AssetManager.Info;
        // Ends the delay begun in Activate as soon as preparation is over, whichever state
        // follows, an error included.
        if (info.State != DownloadState.Prepare)
            Suspender.Finish(this);

        switch (info.State)
        {
            case DownloadState.Start:
                View.Show(info);
                break;
            // The guarded case must stand before the plain Finish, which would otherwise take
            // both.
            case DownloadState.Finish when isLoggedIn:
                LevelLoader.LoadDashboard();
                break;
            case DownloadState.Finish:
                // Translations go in before the sign-in scene is loaded, so that it can already
                // use them.
                installTranslations();
                LevelLoader.LoadSignin();
                break;
            case DownloadState.Error:
                Notifier.ShowError(new Error("download.failure"), LevelLoader.LoadMain);
                break;
        }
    }

    private void installTranslations()
    {
        // The backend is held statically, beyond this mediator. The check keeps a second visit
        // from wrapping the chain in another chain.
        if (assetI18NBackend.Value is null)
        {
            assetI18NBackend.Value = new I18nBackend(AssetManager);
            Babel.Backend = new ChainBackend(assetI18NBackend.Value, Babel.Backend);
        }

        // Setting the locale makes every backend read its file again.
        Babel.CurrentLocale = Babel.CurrentLocale;
    }
}
