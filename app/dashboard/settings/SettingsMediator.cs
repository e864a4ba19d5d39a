/*
 * Connects the signals of `SettingsView` to the services that carry them out. `Init` first fills
 * the language box from the boot configuration, then registers one handler for each signal. The
 * view asks before a reset of the assets, so that handler acts at once; the question before a
 * logout is asked here, because it depends on the session.
 */
using Ostralbum.Account.Controllers;
using Ostralbum.Assets;
using IBootConfigController = Ostralbum.Controllers.IBootConfigController;

namespace Ostralbum.Scenes.Dashboard.Views;

/// <summary>Carries out the settings. Each of them ends by leaving the dashboard.</summary>
public sealed class SettingsMediator : SectionMediator
{
    [Inject]
    public SettingsView View { get; set; } = null!;

    [Inject]
    public IBabel Babel { get; set; } = null!;

    [Inject]
    public IBootConfigController BootConfigController { get; set; } = null!;

    [Inject]
    public ISessionController SessionController { get; set; } = null!;

    [Inject]
    public INotifier Notifier { get; set; } = null!;

    [Inject]
    public IAssetManager AssetManager { get; set; } = null!;

    [Inject]
    public ITextureManager TextureManager { get; set; } = null!;

    [Inject]
    public ILevelLoader LevelLoader { get; set; } = null!;

    [Inject]
    public ILocaleChanger LocaleChanger { get; set; } = null!;

    [Inject]
    public IGuestRestrictor GuestRestrictor { get; set; } = null!;

    [Inject]
    public ITracker Tracker { get; set; } = null!;

    protected override ISectionView SectionView => View;

    protected override void Init(object? invoked)
    {
        prepareLocales();
        Listeners
            .Register(View.CloseSignal, Switcher.Back)
            .Register(View.LanguageSelectSignal, onChangeLocale)
            .Register(View.ReloadAssetsSignal, onReloadAssets)
            .Register(View.LogoutSignal, onLogout);
    }

    /// <summary>
    /// Offers the configured languages in their configured order, with the current one selected.
    /// </summary>
    private void prepareLocales()
    {
        var locales = new List<Locale>();
        foreach (var locale in Array.ConvertAll(BootConfigController.Config.locales.available, Mapping.FromOrvo))
        {
            // Different configured names can map to the same locale, which is then listed once, at
            // its first place.
            if (!locales.Contains(locale))
                locales.Add(locale);
        }
        // A configuration without languages still gives the box one entry, the fallback.
        View.InitLocales(Babel.CurrentLocale, locales.IsEmpty ? [Mapping.FallbackLocale] : locales);
    }

    private void onChangeLocale(Locale locale)
    {
        LocaleChanger.ChangeLocale(locale);
        Tracker.LanguageChange();
    }

    /// <summary>
    /// Runs after the player has confirmed. Both stores are emptied before the download level
    /// loads, so that it starts without the old pictures.
    /// </summary>
    private void onReloadAssets()
    {
        AssetManager.RemoveAll();
        TextureManager.Clear();
        LevelLoader.LoadDownload();
    }

    /// <summary>
    /// Guests are asked first, and `Logout` is passed on as the answer's callback, so nothing
    /// happens until they confirm. Other players are logged out at once.
    /// </summary>
    private void onLogout()
    {
        if (!GuestRestrictor.IsGuest)
        {
            SessionController.Logout();
            return;
        }
        Notifier.ShowQuestion(
            Babel.Get("settings.account.guest_logout_confirm"),
            Babel.Get("settings.btn_logout"),
            Babel.Get("general.abort"),
            SessionController.Logout
        );
    }
}
