using Ostralbum.Models.Boot;

namespace Ostralbum.Services.I18n;

/// <summary>Takes the player's earlier choice, else the system's language if it is on offer, else English.</summary>
public sealed class LocaleInitializer : ILocaleInitializer
{
    [Inject]
    public AppSettings Settings { get; set; } = null!;

    [Inject]
    public Config Config { get; set; } = null!;

    [Inject]
    public IBabel Babel { get; set; } = null!;

    public void InitLocale(SystemLanguage language)
    {
        var candidate = Mapping.FromEngine(language);
        if (Settings.has_locale)
            Babel.SetLocaleFromOrvo(Settings.locale);
        else if (Config.locales.IsLocaleAvailable(candidate.OrvoValue))
            Babel.CurrentLocale = candidate;
        else
            Babel.SetLocaleFromOrvo(AppConfig.I18n.DefaultLocale);
    }
}
