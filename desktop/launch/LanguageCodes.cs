/*
 * Maps the language part of a tag to the engine's SystemLanguage, both for the --language option
 * and for the system's own culture name.
 */
namespace Ostralbum.Desktop;

/// <summary>Reads language tags such as "de", "pt-BR" or "fr_CA".</summary>
internal static class LanguageCodes
{
    public static SystemLanguage ToLanguage(string code) =>
        code.Split('-', '_')[0].ToLowerInvariant() switch
        {
            "af" => SystemLanguage.Afrikaans,
            "ar" => SystemLanguage.Arabic,
            "be" => SystemLanguage.Belarusian,
            "bg" => SystemLanguage.Bulgarian,
            "ca" => SystemLanguage.Catalan,
            "cs" => SystemLanguage.Czech,
            "da" => SystemLanguage.Danish,
            "de" => SystemLanguage.German,
            "el" => SystemLanguage.Greek,
            "en" => SystemLanguage.English,
            "es" => SystemLanguage.Spanish,
            "et" => SystemLanguage.Estonian,
            "eu" => SystemLanguage.Basque,
            "fi" => SystemLanguage.Finnish,
            "fo" => SystemLanguage.Faroese,
            "fr" => SystemLanguage.French,
            "he" => SystemLanguage.Hebrew,
            "hr" or "sr" or "bs" => SystemLanguage.SerboCroatian,
            "hu" => SystemLanguage.Hungarian,
            "id" => SystemLanguage.Indonesian,
            "is" => SystemLanguage.Icelandic,
            "it" => SystemLanguage.Italian,
            "ja" => SystemLanguage.Japanese,
            "ko" => SystemLanguage.Korean,
            "lt" => SystemLanguage.Lithuanian,
            "lv" => SystemLanguage.Latvian,
            "nb" or "nn" or "no" => SystemLanguage.Norwegian,
            "nl" => SystemLanguage.Dutch,
            "pl" => SystemLanguage.Polish,
            "pt" => SystemLanguage.Portuguese,
            "ro" => SystemLanguage.Romanian,
            "ru" => SystemLanguage.Russian,
            "sk" => SystemLanguage.Slovak,
            "sl" => SystemLanguage.Slovenian,
            "sv" => SystemLanguage.Swedish,
            "th" => SystemLanguage.Thai,
            "tr" => SystemLanguage.Turkish,
            "uk" => SystemLanguage.Ukrainian,
            "vi" => SystemLanguage.Vietnamese,
            "zh" => SystemLanguage.Chinese,
            _ => SystemLanguage.Unknown,
        };
}
