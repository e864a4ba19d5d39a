using System.Net.Mail;

namespace Ostralbum.LocalServer;

/// <summary>An account at the federation. It gets an album when it first logs in, or takes over a guest's.</summary>
internal sealed class Identity
{
    public long Id { get; init; }
    public required string Subject { get; init; }
    public required string Email { get; init; }
    public required string PasswordHash { get; init; }
}

/// <summary>The federation's accounts and their passwords.</summary>
internal sealed class Identities(Database db, Rules rules)
{
    private const int MaxEmailLength = 254;

    public Identity Get(long id) => db.Single<Identity>("SELECT * FROM identities WHERE id = @id", new { id });

    public Identity? FindBySubject(string subject) =>
        db.Find<Identity>("SELECT * FROM identities WHERE subject = @subject", new { subject });

    /// <param name="login">The e-mail address, or the user name of the identity's album.</param>
    public Identity? FindByLogin(string login) =>
        db.Find<Identity>(
            """
            SELECT * FROM identities
            WHERE email = @email OR id = (SELECT identity_id FROM players WHERE username = @username)
            """,
            new { email = normalise(login), username = login.Trim() }
        );

    public Identity Authenticate(string login, string password) =>
        FindByLogin(login) is { } identity && PasswordHash.Matches(password, identity.PasswordHash)
            ? identity
            : throw new Refusal(Reason.WrongCredentials);

    public Identity Register(string email, string password)
    {
        email = normalise(email);
        Refusal.Unless(isAddress(email), Reason.InvalidEmail);
        Refusal.Unless(FindByLogin(email) is null, Reason.EmailTaken);
        return db.Single<Identity>(
            "INSERT INTO identities (subject, email, password_hash) VALUES (@subject, @email, @hash) RETURNING *",
            new
            {
                subject = Secrets.NewId(),
                email,
                hash = hash(password),
            }
        );
    }

    public void SetPassword(Identity identity, string password) =>
        db.Execute(
            "UPDATE identities SET password_hash = @hash WHERE id = @Id",
            new { identity.Id, hash = hash(password) }
        );

    private static string normalise(string email) => email.Trim().ToLowerInvariant();

    private static bool isAddress(string email) =>
        PlayerText.Clean(email, MaxEmailLength) is not null
        && MailAddress.TryCreate(email, out var parsed)
        && parsed.Address == email;

    private string hash(string password)
    {
        Refusal.Unless(password.Length is >= 8 and <= 128, Reason.WeakPassword);
        return PasswordHash.Create(password, rules.PasswordHashIterations);
    }
}
