namespace Ostralbum.LocalServer;

internal sealed record Team
{
    public long Id { get; init; }
    public required string Uid { get; init; }
    public required string Label { get; init; }
    public required string Slogan { get; init; }
    public required string Password { get; init; }
    public long LeaderId { get; init; }

    /// <summary>The leader leaves last.</summary>
    public bool CanLeave(Player member, IReadOnlyCollection<Player> members) =>
        member.Id != LeaderId || members.Count == 1;
}

internal sealed class BoardMessage
{
    public long Id { get; init; }
    public long AuthorId { get; init; }
    public required string Text { get; init; }
}

/// <summary>Collectors teams, their members and their boards.</summary>
internal sealed class Teams(Database db, LeftOutRows leftOut)
{
    private const int BoardLength = 50;

    public Team? Find(string uid) => db.Find<Team>("SELECT * FROM teams WHERE uid = @uid", new { uid });

    public Team? TeamOf(Player player) =>
        db.Find<Team>(
            "SELECT t.* FROM team_members m JOIN teams t ON t.id = m.team_id WHERE m.player_id = @Id",
            new { player.Id }
        );

    /// <summary>Those whose row cannot be read are left out.</summary>
    public List<Player> MembersOf(Team team) =>
        db.QueryEach<Player>(
            "SELECT p.* FROM team_members m JOIN players p ON p.id = m.player_id WHERE m.team_id = @Id ORDER BY p.id",
            new { team.Id },
            unreadable => leftOut.Report($"Member {unreadable["id"]} of team {team.Uid}", unreadable.Reason)
        );

    /// <summary>
    /// Takes an id that no membership or message names, since those of a team that an upgrade set aside stay, and would
    /// otherwise join the next team founded.
    /// </summary>
    public Team Create(Player leader, string uid, string label, string slogan, string password)
    {
        var team = db.Single<Team>(
            """
            INSERT INTO teams (id, uid, label, slogan, password, leader_id) VALUES ((SELECT max(id) + 1 FROM (
                SELECT max(id) AS id FROM teams UNION ALL SELECT max(team_id) FROM team_members
                UNION ALL SELECT max(team_id) FROM team_messages
              )), @uid, @label, @slogan, @password, @Id)
            RETURNING *
            """,
            new
            {
                uid,
                label,
                slogan,
                password,
                leader.Id,
            }
        );
        Join(team, leader);
        return team;
    }

    public void Update(Team team) =>
        db.Execute(
            "UPDATE teams SET label = @Label, slogan = @Slogan, password = @Password, leader_id = @LeaderId WHERE id = @Id",
            team
        );

    /// <summary>A membership that is left of a team which is gone, as an upgrade may leave it, gives way.</summary>
    public void Join(Team team, Player player) =>
        db.Execute(
            """
            INSERT INTO team_members VALUES (@Id, @team)
              ON CONFLICT (player_id) DO UPDATE SET team_id = excluded.team_id
              WHERE NOT EXISTS (SELECT 1 FROM teams WHERE id = team_members.team_id)
            """,
            new { player.Id, team = team.Id }
        );

    /// <summary>The team ends when its leader goes.</summary>
    public void Remove(Player member) =>
        db.Execute(
            "DELETE FROM team_members WHERE player_id = @Id; DELETE FROM teams WHERE leader_id = @Id",
            new { member.Id }
        );

    /// <summary>The newest, oldest first: no more than a board holds, whatever a data folder has kept.</summary>
    public List<BoardMessage> BoardOf(Team team) =>
        db.Query<BoardMessage>(
            """
            SELECT * FROM (SELECT * FROM team_messages WHERE team_id = @Id ORDER BY id DESC LIMIT @BoardLength)
            ORDER BY id
            """,
            new { team.Id, BoardLength }
        );

    public void Post(Team team, Player author, string text) =>
        db.Execute(
            """
            INSERT INTO team_messages (team_id, author_id, text) VALUES (@Id, @author, @text);
            DELETE FROM team_messages WHERE id IN
              (SELECT id FROM team_messages WHERE team_id = @Id ORDER BY id DESC LIMIT -1 OFFSET @keep)
            """,
            new
            {
                team.Id,
                author = author.Id,
                text,
                keep = BoardLength,
            }
        );

    public bool DeleteMessage(Team team, long messageId) =>
        db.Execute("DELETE FROM team_messages WHERE team_id = @Id AND id = @messageId", new { team.Id, messageId })
        == 1;
}
