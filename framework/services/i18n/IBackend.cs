namespace Orvo.I18n;

/// <summary>A source of texts. Its keys begin with the locale's code, as in "en.general.yes".</summary>
public interface IBackend
{
    string? Get(string key);
    bool Has(string key);
    void ChangeLocale(Locale locale);
}
