namespace Ostralbum.ContentBuilder.Catalogue;

/// <summary>One of the sponsor's teams of fans.</summary>
public sealed record FanTeam(string Code, string Name, TeamColors Colors, Crest Crest, string[] Fans);
