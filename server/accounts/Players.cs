namespace Ostralbum.LocalServer;

/// <summary>Finds, creates and changes players.</summary>
internal sealed class Players(Database db, Catalogue catalogue, Rules rules, TimeProvider clock, LeftOutRows leftOut)
{
    private List<long>? simulated;

    /// <summary>
    /// The players with a name who have glued the most of the album's regular stickers, then of its golden ones; of
    /// two alike, the one who came first. It reads every album, in one go. A player whose row cannot be read is left out
    /// with a warning, as by the other listings.
    /// </summary>
    public List<Player> Leaders(int count) =>
        listed(
            """
            SELECT p.* FROM players p LEFT JOIN (
              SELECT player_id,
                count(*) FILTER (WHERE sticker_id IN (SELECT value FROM json_each(@regular))) AS regular,
                count(*) FILTER (WHERE sticker_id IN (SELECT value FROM json_each(@golden))) AS golden
              FROM glued_stickers GROUP BY player_id
            ) g ON g.player_id = p.id
            WHERE p.username IS NOT NULL
            ORDER BY ifnull(g.regular, 0) DESC, ifnull(g.golden, 0) DESC, p.id LIMIT @count
            """,
            new
            {
                count,
                regular = Wire.ToJson(catalogue.Regular.Select(sticker => sticker.Id)),
                golden = Wire.ToJson(catalogue.Golden.Select(sticker => sticker.Id)),
            }
        );

    /// <summary>
    /// The simulated collectors, or those of them in <paramref name="team"/>. They are made only at a start, so which
    /// players they are is read once, rather than from every player's row at every look of the market; making one reads
    /// them afresh.
    /// </summary>
    public List<Player> Simulated(Team? team = null)
    {
        var ids = simulated ??= db.Query<long>("SELECT id FROM players WHERE simulated ORDER BY id");
        return listed(
            """
            SELECT * FROM players WHERE id IN (SELECT value FROM json_each(@ids)) AND simulated
              AND (@team IS NULL OR id IN (SELECT player_id FROM team_members WHERE team_id = @team))
            ORDER BY id
            """,
            new { ids = Wire.ToJson(ids), team = team?.Id }
        );
    }

    public Player Get(long id) => Find(id) ?? throw new InvalidDataException($"Player {id} is gone.");

    public Player? Find(long id) => db.Find<Player>("SELECT * FROM players WHERE id = @id", new { id });

    public Player? FindByUid(string uid) => db.Find<Player>("SELECT * FROM players WHERE uid = @uid", new { uid });

    /// <summary>The player whose name reads as this one, however it is written.</summary>
    public Player? FindByName(string name) =>
        db.Find<Player>("SELECT * FROM players WHERE name_key = @key", new { key = UserNames.Key(name) });

    public Player? FindByInvite(string? token) =>
        db.Find<Player>("SELECT * FROM players WHERE invite_token = @token", new { token });

    public Player? FindOwner(Identity identity) =>
        db.Find<Player>("SELECT * FROM players WHERE identity_id = @Id", new { identity.Id });

    public int FriendsInvitedBy(Player player) =>
        db.Single<int>("SELECT count(*) FROM players WHERE invited_by = @Id", new { player.Id });

    /// <summary>The device id is all that it takes to log in as the guest, so it is stored like a token.</summary>
    public Player GuestOf(string deviceId, string? inviteToken)
    {
        var hash = Secrets.Hash(deviceId);
        return db.Find<Player>("SELECT * FROM players WHERE device_hash = @hash", new { hash })
            ?? create(deviceHash: hash, inviteToken: inviteToken);
    }

    public Player MemberOf(Identity identity, string? inviteToken) =>
        FindOwner(identity) ?? create(identityId: identity.Id, inviteToken: inviteToken);

    public Player CreateSimulated(string name, string country)
    {
        simulated = null;
        return SetProfile(create(simulated: true), name, country);
    }

    /// <summary>Makes the guest a member. Their device gets a new guest the next time it asks for one.</summary>
    public Player Connect(Player guest, Identity identity) =>
        db.Single<Player>(
            "UPDATE players SET identity_id = @identityId, device_hash = NULL WHERE id = @Id RETURNING *",
            new { guest.Id, identityId = identity.Id }
        );

    public Player SetProfile(Player player, string? username, string? country) =>
        db.Single<Player>(
            "UPDATE players SET username = @username, name_key = @key, country = @country WHERE id = @Id RETURNING *",
            new
            {
                player.Id,
                username,
                key = username is null ? null : UserNames.Key(username),
                country,
            }
        );

    public Player SetLocale(Player player, Language language)
    {
        if (player.Locale != language.Code)
            db.Execute("UPDATE players SET locale = @Code WHERE id = @Id", new { player.Id, language.Code });

        return player with
        {
            Locale = language.Code,
        };
    }

    public void AcceptTerms(Player player) =>
        db.Execute("UPDATE players SET terms_accepted = 1 WHERE id = @Id", new { player.Id });

    public void SetPushToken(Player player, string token) =>
        db.Execute("UPDATE players SET push_token = nullif(@token, '') WHERE id = @Id", new { player.Id, token });

    private List<Player> listed(string sql, object? parameters = null) =>
        db.QueryEach<Player>(
            sql,
            parameters,
            unreadable => leftOut.Report($"Player {unreadable["id"]}", unreadable.Reason)
        );

    private Player create(
        string? deviceHash = null,
        long? identityId = null,
        bool simulated = false,
        string? inviteToken = null
    ) =>
        db.Single<Player>(
            """
            INSERT INTO players (uid, device_hash, identity_id, simulated, invite_token, invited_by, packs, created_at)
            VALUES (@uid, @deviceHash, @identityId, @simulated, @ownToken, @invitedBy, @StartingPacks, @now)
            RETURNING *
            """,
            new
            {
                uid = Secrets.NewId(),
                deviceHash,
                identityId,
                simulated,
                ownToken = Secrets.NewId(),
                invitedBy = FindByInvite(inviteToken)?.Id,
                rules.StartingPacks,
                now = clock.Now(),
            }
        );
}
