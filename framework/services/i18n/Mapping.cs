/*
 * Ties engine languages to a culture for formatting and to a code for texts. The three look-ups go
 * through find, which walks KnownLocales from the top and gives FallbackLocale when nothing
 * matches, as for null. Order therefore matters where a language, culture or code is listed twice.
 * Babel accepts just the instances in this list.
 */
namespace Orvo.I18n;

/// <summary>The locales the app knows. A look-up gives the first that matches, or else the fallback.</summary>
public static class Mapping
{
    // "kr", "si" and "ua" are not the ISO codes, but they are the ones the servers use.
    public static readonly List<Locale> KnownLocales =
    [
        new(SystemLanguage.English, "en-US", "en"),
        new(SystemLanguage.Afrikaans, "af-ZA", "af"),
        new(SystemLanguage.Arabic, "ar-AE", "ar"),
        new(SystemLanguage.Belarusian, "be-BY", "be"),
        new(SystemLanguage.Bulgarian, "bg-BG", "bg"),
        new(SystemLanguage.Chinese, "zh-CN", "zh"),
        new(SystemLanguage.Czech, "cs-CZ", "cs"),
        new(SystemLanguage.Danish, "da-DK", "da"),
        new(SystemLanguage.Dutch, "nl-NL", "nl"),
        new(SystemLanguage.Estonian, "et-EE", "et"),
        new(SystemLanguage.Faroese, "fo-FO", "fo"),
        new(SystemLanguage.Finnish, "fi-FI", "fi"),
        new(SystemLanguage.French, "fr-FR", "fr"),
        new(SystemLanguage.German, "de-DE", "de"),
        new(SystemLanguage.Greek, "el-GR", "el"),
        new(SystemLanguage.Hebrew, "he-IL", "he"),
        new(SystemLanguage.Hungarian, "hu-HU", "hu"),
        new(SystemLanguage.Icelandic, "is-IS", "is"),
        new(SystemLanguage.Indonesian, "id-ID", "id"),
        new(SystemLanguage.Italian, "it-IT", "it"),
        new(SystemLanguage.Japanese, "ja-JP", "ja"),
        new(SystemLanguage.Korean, "ko-KR", "kr"),
        new(SystemLanguage.Latvian, "lv-LV", "lv"),
        new(SystemLanguage.Lithuanian, "lt-LT", "lt"),
        new(SystemLanguage.Norwegian, "nb-NO", "no"),
        new(SystemLanguage.Polish, "pl-PL", "pl"),
        new(SystemLanguage.Portuguese, "pt-BR", "pt-BR"),
        new(SystemLanguage.Portuguese, "pt-PT", "pt"),
        new(SystemLanguage.Romanian, "ro-RO", "ro"),
        new(SystemLanguage.Russian, "ru-RU", "ru"),
        new(SystemLanguage.SerboCroatian, "hr-HR", "hr"),
        new(SystemLanguage.Slovak, "sk-SK", "sk"),
        new(SystemLanguage.Slovenian, "sl-SI", "si"),
        new(SystemLanguage.Spanish, "es-ES", "es"),
        new(SystemLanguage.Swedish, "sv-SE", "sv"),
        new(SystemLanguage.Thai, "th-TH", "th"),
        new(SystemLanguage.Turkish, "tr-TR", "tr"),
        new(SystemLanguage.Ukrainian, "uk-UA", "ua"),
        new(SystemLanguage.Vietnamese, "vi-VN", "vi"),
        new(SystemLanguage.Basque, "eu-ES", "es"),
        new(SystemLanguage.Catalan, "ca-ES", "es"),
        new(SystemLanguage.Unknown, "en-US", "en"),
    ];

    /// <summary>
    /// Must stay below KnownLocales: static initializers run in textual order, and find needs the
    /// list. Since "en" is in it, this look-up does not fall back on FallbackLocale while that is
    /// still null.
    /// </summary>
    public static Locale FallbackLocale { get; } = FromOrvo("en");

    /// <summary>
    /// Portuguese is listed twice and gives pt-BR, the first. Basque keeps its own culture, eu-ES,
    /// with the texts of "es".
    /// </summary>
    public static Locale FromEngine(SystemLanguage language) => find(locale => locale.EngineValue == language);

    /// <summary>
    /// Compares exactly, case included: "en-us" or plain "en" gives the fallback.
    /// </summary>
    public static Locale FromCulture(string? culture) => find(locale => locale.CultureValue == culture);

    /// <summary>
    /// "es" gives the Spanish entry, not Basque or Catalan, which stand lower; "ko" gives the
    /// fallback, since Korean is listed as "kr".
    /// </summary>
    public static Locale FromOrvo(string? code) => find(locale => locale.OrvoValue == code);

    private static Locale find(Func<Locale, bool> matches) =>
        KnownLocales.Find(locale => matches(locale)) ?? FallbackLocale;
}
