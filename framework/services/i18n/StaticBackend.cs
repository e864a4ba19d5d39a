namespace Orvo.I18n;

/// <summary>The texts of one translation file: the one shipped for the locale, unless a subclass loads another.</summary>
public class StaticBackend : IBackend
{
    /// <summary>Shared, so nothing may write into it.</summary>
    private static readonly Dictionary<string, string> EMPTY_DATA = [];

    private readonly Logger logger = new("StaticBackend");
    private Dictionary<string, string> data = EMPTY_DATA;

    public virtual string? Get(string key) => data.Get(key);

    public bool Has(string key) => data.Has(key);

    public virtual void ChangeLocale(Locale locale) => Fill(TextResource.Load($"Locales/{locale.OrvoValue}"));

    /// <summary>Replaces all texts with those of a file; no file, or an unreadable one, leaves none.</summary>
    protected void Fill(string? json)
    {
        var parsed = JsonReader.Parse(json ?? "");
        if (parsed is null)
            logger.Warn("JsonReader failed for: ", json);
        data = parsed ?? EMPTY_DATA;
    }
}
