namespace Ostralbum.CollectorsTeam.Models;

/// <summary>An entry on a team's board.</summary>
public sealed class TeamMessage
{
    public int id { get; init; }
    public int member_id { get; init; }
    public string member_label { get; init; } = "";
    public string text { get; init; } = "";
}
