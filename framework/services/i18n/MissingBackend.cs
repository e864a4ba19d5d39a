namespace Orvo.I18n;

/// <summary>The end of a chain: warns of the key, and lets it stand in for its text.</summary>
public sealed class MissingBackend : IBackend
{
    private readonly Logger logger = new("I18n.MissingBackend");

    public string Get(string key)
    {
        logger.Warn($"Missing key: {key}");
        return key;
    }

    public bool Has(string key) => false;

    public void ChangeLocale(Locale locale) { }
}
