namespace Ostralbum.ContentBuilder.Catalogue;

/// <summary>Writes the shipped "teams.json": what the game and the server need to know of each team.</summary>
public static class TeamTable
{
    public static byte[] Write(Roster roster) =>
        Json.Write(
            roster.Teams.Select(team => new
            {
                team.Code,
                team.Name,
                team.Colors.Primary,
                team.Colors.Secondary,
                team.Colors.Accent,
                Text = team.Colors.Primary.Contrast,
            })
        );
}
