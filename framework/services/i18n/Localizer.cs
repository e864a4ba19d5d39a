/*
 * Formats through one shared culture, which is invariant until ChangeLocale picks that of a
 * locale.
 */
using System.Globalization;

namespace Orvo.I18n;

/// <summary>Formats values and month names in the culture of a locale.</summary>
public sealed class Localizer
{
    private CultureInfo culture = CultureInfo.InvariantCulture;

    public void ChangeLocale(Locale locale) => culture = CultureInfo.GetCultureInfo(locale.CultureValue);

    public string GetMonthName(int month) => culture.DateTimeFormat.GetMonthName(month);

    public string Localize(object? value) => string.Format(culture, "{0}", value);

    /// <summary>
    /// The option "N0" makes the format "{0:N0}", which gives "1,234" for 1234 in en-US.
    /// </summary>
    public string Localize(object? value, string option) => string.Format(culture, "{0:" + option + "}", value);
}
