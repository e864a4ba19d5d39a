namespace Ostralbum.LocalServer;

/// <summary>The languages on offer, each loaded when it is first needed.</summary>
internal sealed class Languages(BuiltContent content)
{
    private static readonly (string Code, string HomeCountry)[] offered =
    [
        ("en", "ENG"),
        ("de", "GER"),
        ("es", "ESP"),
        ("fr", "FRA"),
        ("it", "SUI"),
        ("pt", "POR"),
        ("pt-BR", "BRA"),
    ];

    public IReadOnlyList<Language> All { get; } =
    [
        .. offered.Select(language => new Language(
            language.Code,
            language.HomeCountry,
            () =>
                content.Load<Dictionary<string, Dictionary<string, string>>>($"babel/{language.Code}.json")[
                    language.Code
                ]
        )),
    ];

    /// <summary>Any code that is not on offer gives English.</summary>
    public Language For(string? code) => All.FirstOrDefault(language => language.Code == code) ?? All[0];
}
