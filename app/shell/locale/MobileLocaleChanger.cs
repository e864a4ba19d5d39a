namespace Ostralbum.Services;

/// <summary>Stores a language and signs in anew, since screens and requests keep the one with which their scene began.</summary>
public sealed class MobileLocaleChanger : ILocaleChanger
{
    [Inject]
    public IBabel Babel { get; set; } = null!;

    [Inject]
    public AppSettings AppSettings { get; set; } = null!;

    [Inject]
    public ILevelLoader LevelLoader { get; set; } = null!;

    public void ChangeLocale(Locale locale)
    {
        AppSettings.locale = locale.OrvoValue;
        AppSettings.Save();
        Babel.SetLocaleFromOrvo(locale.OrvoValue);
        LevelLoader.LoadSignin();
    }
}
