namespace Orvo.I18n;

/// <summary>Translates keys and formats values in the current locale.</summary>
public interface IBabel
{
    /// <summary>Setting it makes the backend load its texts again, even when the locale stays the same.</summary>
    Locale CurrentLocale { get; set; }
    IBackend Backend { get; set; }

    void SetLocaleFromOrvo(string? code);
    bool Has(string key);
    string Get(string key);

    /// <summary>Fills the text's placeholders from alternating names and values.</summary>
    string Get(string key, params object?[] args);
    string Get(string key, Dictionary<string, string>? args);
    string GetMonthName(int month);
    string Localize(object? value);

    /// <summary>Formats with a .NET format string such as "N0".</summary>
    string Localize(object? value, string option);
}
