/*
 * Gives the text under the locale's OrvoValue, else the fallback locale's, else an empty string; a
 * null text counts as missing.
 */
namespace Orvo.I18n;

/// <summary>One text in several languages, by locale code.</summary>
public sealed class LocalizedString(Dictionary<string, string?> source)
{
    public LocalizedString()
        : this([]) { }

    public Dictionary<string, string?> Source { get; set; } = source;

    public string ForLocale(Locale locale) => Source.Get(locale.OrvoValue) ?? ToString();

    public override string ToString() => Source.Get(Mapping.FallbackLocale.OrvoValue) ?? "";
}
