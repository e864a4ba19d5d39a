namespace Ostralbum.Services.I18n;

/// <summary>Chooses the language in which the game starts.</summary>
public interface ILocaleInitializer
{
    void InitLocale(SystemLanguage language);
}
