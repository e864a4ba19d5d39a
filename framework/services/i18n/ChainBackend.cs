using System.Linq;

namespace Orvo.I18n;

/// <summary>Asks several backends in turn; the first that has an answer wins.</summary>
public sealed class ChainBackend(params IBackend[] backends) : IBackend
{
    public string? Get(string key) =>
        backends.Select(backend => backend.Get(key)).FirstOrDefault(text => text is not null);

    public bool Has(string key) => backends.Any(backend => backend.Has(key));

    public void ChangeLocale(Locale locale)
    {
        foreach (var backend in backends)
            backend.ChangeLocale(locale);
    }
}
