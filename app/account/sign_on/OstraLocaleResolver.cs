namespace Ostralbum.Ostra.Services;

/// <inheritdoc cref="IOstraLocaleResolver"/>
public sealed class OstraLocaleResolver : IOstraLocaleResolver
{
    public const string FallbackLocale = "en";

    private static readonly Dictionary<string, string> MapOrvoToOstra = new()
    {
        ["en"] = "en",
        ["es"] = "es",
        ["fr"] = "fr",
        ["de"] = "de",
        ["ru"] = "ru",
        ["ar"] = "ar",
        ["it"] = "it",
        ["pt"] = "pt-br",
        ["pt-BR"] = "pt-br",
    };

    [Inject]
    public IBabel Babel { get; set; } = null!;

    public string CurrentOstraLocale => For(Babel.CurrentLocale.OrvoValue);

    /// <summary>The federation's code for one of the game's locale codes; one the table lacks gives English.</summary>
    public static string For(string orvoValue) => MapOrvoToOstra.Get(orvoValue) ?? FallbackLocale;
}
