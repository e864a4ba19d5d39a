namespace Ostralbum.LocalServer;

/// <summary>Lets someone choose a new password. The server sends no mail: the letter goes to the outbox folder.</summary>
internal sealed class PasswordResets(
    Database db,
    Identities identities,
    Players players,
    Sessions sessions,
    ServerOptions options,
    TimeProvider clock
)
{
    private const int LifetimeSeconds = 3600;
    private const string Valid = "token_hash = @hash AND expires_at > @now";

    public void Begin(Call call, Identity identity)
    {
        var token = Secrets.NewToken();
        db.Execute(
            "REPLACE INTO password_resets VALUES (@Id, @hash, @expiresAt)",
            new
            {
                identity.Id,
                hash = Secrets.Hash(token),
                expiresAt = clock.Now() + LifetimeSeconds,
            }
        );

        // Only the newest link works, so its letter replaces the last one.
        var outbox = Path.Combine(options.DataFolder, "outbox");
        PrivateFolder.Create(outbox);
        File.WriteAllText(
            Path.Combine(outbox, $"password-reset-{identity.Subject}.txt"),
            $"""
            To: {identity.Email}
            Subject: {call.Language.Text("server.reset.title")}

            {call.Language.Text("server.reset.letter")}
            {call.Site.PasswordReset(token, call.Language)}

            """
        );
    }

    /// <summary>
    /// Outside a transaction: refuses a link that no longer works in a short transaction of its own, before the new
    /// password is hashed for nothing. Whether it works is what the refusal says anyway.
    /// </summary>
    public void CheckValid(string token) =>
        Refusal.Unless(
            db.Transact(() => db.Find<long?>($"SELECT identity_id FROM password_resets WHERE {Valid}", match(token)))
                is not null,
            Reason.InvalidToken
        );

    /// <summary>Sets the password and logs the account out everywhere.</summary>
    public void Complete(string token, NewPassword password)
    {
        var id = db.Find<long?>($"DELETE FROM password_resets WHERE {Valid} RETURNING identity_id", match(token));
        var identity = identities.Get(id ?? throw new Refusal(Reason.InvalidToken));
        identities.SetPassword(identity, password);
        if (players.FindOwner(identity) is { } player)
            sessions.RevokeAll(player);
    }

    private object match(string token) => new { hash = Secrets.Hash(token), now = clock.Now() };
}
