namespace Orvo.I18n;

/// <summary>A language the app knows. Locales are compared by identity; get them from <see cref="Mapping"/>.</summary>
public sealed class Locale(SystemLanguage engineValue, string cultureValue, string orvoValue)
{
    public SystemLanguage EngineValue { get; } = engineValue;

    /// <summary>The culture that formats numbers and dates, such as "en-US".</summary>
    public string CultureValue { get; } = cultureValue;

    /// <summary>The code that translation files and servers use, such as "en" or "pt-BR".</summary>
    public string OrvoValue { get; } = orvoValue;

    public string Iso2 => CultureValue.Split('-')[0];

    /// <summary>Whether the locale goes by the name of its regional variant rather than of its language.</summary>
    public bool ShouldAssumeSpecialVariant => OrvoValue.Contains('-');

    public override string ToString() => OrvoValue;
}
