/*
 * Starts loading the boot configuration when the section is activated, then acts on the signal
 * that the controller raises. A loaded configuration leads through onFinished to the download
 * scene, the end of the game to the farewell, and a failed connection to CommunicationErrorEntry.
 */
using Ostralbum.Ostra.Controllers;
using Ostralbum.Services.I18n;

namespace Ostralbum.Main;

/// <summary>Loads the boot configuration, sets up language and sign-on from it, and goes on to the download.</summary>
public sealed class BootCheckMediator : SectionMediator
{
    [Inject]
    public BootCheckView View { get; set; } = null!;

    [Inject]
    public IBootConfigController BootConfigController { get; set; } = null!;

    [Inject]
    public ILocaleInitializer LocaleInitializer { get; set; } = null!;

    [Inject]
    public ILevelLoader LevelLoader { get; set; } = null!;

    [Inject]
    public ITracker Tracker { get; set; } = null!;

    [Inject]
    public ICommunicationErrorEntry CommunicationErrorEntry { get; set; } = null!;

    [Inject]
    public IOstraAuthController OstraAuthController { get; set; } = null!;

    protected override ISectionView SectionView => View;

    protected override void Init(object? invoked) =>
        Listeners
            .Register(BootConfigController.GameIsOverSignal, onGameOver)
            .Register(BootConfigController.CommunicationErrorSignal, CommunicationErrorEntry.Enter)
            .Register(BootConfigController.GameConfigLoadedSignal, onFinished);

    protected override void Activate() => BootConfigController.Load();

    private void onGameOver() => Switcher.ForgetAndTo("GameOver");

    /// <summary>
    /// The order counts. InitLocale may consult the configured locales, so it has to wait for the
    /// load; the tracker follows once the language is settled; LoadDownload comes last because it
    /// leaves the scene.
    /// </summary>
    private void onFinished()
    {
        LocaleInitializer.InitLocale(Host.Language);
        Tracker.LanguageChange();
        OstraAuthController.Init();
        LevelLoader.LoadDownload();
    }
}
