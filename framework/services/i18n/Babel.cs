/*
 * Holds the current locale and keeps two helpers in step with it: the backend, which supplies
 * texts, and the localizer, which formats values. Text look-ups build the full key, ask the
 * backend and fill placeholders through Interpolator. Setting either the locale or the backend
 * makes the backend change to the current locale.
 */
namespace Orvo.I18n;

/// <summary>The translation service. It asks its backend for the locale's code, a dot and the key.</summary>
public sealed class Babel : IBabel
{
    private readonly Logger logger = new("Babel");
    private readonly Localizer localizer = new();
    private IBackend backend = new ChainBackend();
    private Locale currentLocale = Mapping.FallbackLocale;

    public Babel() { }

    public Babel(IBackend backend) => Backend = backend;

    public IBackend Backend
    {
        get => backend;
        set
        {
            backend = value;
            backend.ChangeLocale(currentLocale);
        }
    }

    public Locale CurrentLocale
    {
        get => currentLocale;
        set
        {
            // Locales compare by identity, so only instances from Mapping pass; a rejected one
            // leaves everything as it was.
            if (!Mapping.KnownLocales.Contains(value))
            {
                logger.Warn($"Halted to change locale to: {value}, because this locale isn't available");
                return;
            }
            logger.Log($"Set current locale to: {value}");
            currentLocale = value;
            localizer.ChangeLocale(value);
            backend.ChangeLocale(value);
        }
    }

    public void SetLocaleFromOrvo(string? code) => CurrentLocale = Mapping.FromOrvo(code);

    public bool Has(string key) => backend.Has(fullKey(key));

    /// <summary>
    /// A missing text shows as its full key, such as "en.general.yes".
    /// </summary>
    public string Get(string key) => backend.Get(fullKey(key)) ?? fullKey(key);

    /// <summary>
    /// Names and values must pair up: with an odd count the text comes back with its placeholders
    /// unfilled.
    /// </summary>
    public string Get(string key, params object?[] args) =>
        args.Length % 2 == 0 ? Interpolator.Interpolate(Get(key), args) : Get(key);

    public string Get(string key, Dictionary<string, string>? args) => Interpolator.Interpolate(Get(key), args);

    public string GetMonthName(int month) => localizer.GetMonthName(month);

    public string Localize(object? value) => localizer.Localize(value);

    public string Localize(object? value, string option) => localizer.Localize(value, option);

    private string fullKey(string key) => $"{currentLocale.OrvoValue}.{key}";
}
