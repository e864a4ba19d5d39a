namespace Ostralbum.ContentBuilder.Catalogue;

/// <summary>A national team, as "teams.json" describes it. The first player keeps goal.</summary>
public sealed record Team(
    string Code,
    string Name,
    TeamColors Colors,
    Kit Kit,
    Crest Crest,
    GlobePosition Position,
    Looks Looks,
    Landmark Landmark,
    string[] Players,
    string[] CallUps,
    string Star
);
