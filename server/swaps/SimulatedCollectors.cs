namespace Ostralbum.LocalServer;

/// <summary>The collectors who keep a lone player company: they answer swap requests, and four of them have a team.</summary>
internal sealed class SimulatedCollectors(
    Players players,
    Collections collections,
    Teams teams,
    Catalogue catalogue,
    Rules rules
)
{
    private const string TeamUid = "ROVERS";
    private const int TeamSize = 4;

    private static readonly (string Name, string Country, int Percent)[] collectors =
    [
        ("Marisol_10", "ARG", 82),
        ("KentaCollects", "JPN", 64),
        ("Abena.Star", "GHA", 47),
        ("Freja88", "DEN", 29),
        ("MapleMatt", "CAN", 71),
        ("OutbackOllie", "AUS", 38),
        ("Tiago_Gol", "BRA", 55),
        ("Yasmine7", "MAR", 18),
    ];

    /// <summary>
    /// Creates them at the first start. Later starts bring the team's password up to date, and make again only what is
    /// missing, such as a collector or the team that an upgrade set aside, beside what stays. A collector made again
    /// joins the team where it has lost some of its collectors, and leads it where its leader is gone. A name that a
    /// player took meanwhile is theirs, and that collector stays away.
    /// </summary>
    public void MoveIn()
    {
        List<Player> present = [];
        List<Player> made = [];
        foreach (var collector in collectors)
        {
            if (players.FindByName(collector.Name) is not { } player)
            {
                made.Add(create(collector));
                present.Add(made[^1]);
            }
            else if (player.Simulated)
                present.Add(player);
        }

        if (teams.Find(TeamUid) is not { } team)
        {
            if (present.Where(player => teams.TeamOf(player) is null).Take(TeamSize).ToList() is [_, _, ..] founders)
                foundTeam(founders);
            return;
        }

        var room = TeamSize - teams.MembersOf(team).Count(member => member.Simulated);
        var joining = made.Where(player => teams.TeamOf(player) is null).Take(Math.Max(room, 0)).ToList();
        foreach (var player in joining)
            teams.Join(team, player);
        var leader = players.Find(team.LeaderId) is null && joining.Count > 0 ? joining[0].Id : team.LeaderId;
        teams.Update(team with { Password = rules.SimulatedTeamPassword, LeaderId = leader });
    }

    private Player create((string Name, string Country, int Percent) collector)
    {
        var player = players.CreateSimulated(collector.Name, collector.Country);
        var stickers = new Random(collector.Percent).Shuffled(catalogue.Regular);
        collections.Glue(
            player,
            stickers.Take(stickers.Length * collector.Percent / 100).Select(sticker => sticker.Id)
        );
        return player;
    }

    // What simulated collectors write is stored as a translation key, so that everyone reads it in their own language.
    private void foundTeam(List<Player> founders)
    {
        var team = teams.Create(
            founders[0],
            TeamUid,
            "Globe Rovers",
            "server.rovers.slogan",
            rules.SimulatedTeamPassword
        );
        foreach (var member in founders[1..])
            teams.Join(team, member);

        teams.Post(team, founders[0], "server.rovers.welcome");
        teams.Post(team, founders[1], "server.rovers.tip");
    }
}
