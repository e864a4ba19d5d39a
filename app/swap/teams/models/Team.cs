namespace Ostralbum.CollectorsTeam.Models;

/// <summary>A collectors team. Whoever knows its id and its password can join.</summary>
public sealed class Team
{
    public string team_uid { get; init; } = "";
    public string label { get; init; } = "";
    public string slogan { get; init; } = "";
    public string password { get; init; } = "";
}
