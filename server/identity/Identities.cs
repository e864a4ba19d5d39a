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

/// <summary>A password that was found to match, with the identity as it was stored when it was checked.</summary>
internal sealed record CheckedLogin(string Login, Identity Identity);

/// <summary>A password that someone has chosen, hashed, unless it is too weak to be taken.</summary>
internal sealed class NewPassword
{
    private readonly string? hash;

    public NewPassword(string password, int iterations) =>
        hash = password.Length is >= 8 and <= 128 ? PasswordHash.Create(password, iterations) : null;

    /// <summary>A weak password is refused where it would be stored, after the checks that come before it.</summary>
    public string Hash => hash ?? throw new Refusal(Reason.WeakPassword);
}

/// <summary>
/// The federation's accounts and their passwords. A hash takes long on purpose, so it is made and checked outside any
/// transaction, where it holds up no one else's request. Every sign-in checks the password here, which counts the
/// wrong ones.
/// </summary>
internal sealed class Identities(Database db, Rules rules, WrongPasswords wrongPasswords)
{
    private const int MaxEmailLength = 254;

    public Identity Get(long id) => db.Single<Identity>("SELECT * FROM identities WHERE id = @id", new { id });

    public Identity? FindBySubject(string subject) =>
        db.Find<Identity>("SELECT * FROM identities WHERE subject = @subject", new { subject });

    /// <param name="login">
    /// The e-mail address, or the user name of the identity's album, each compared by its key. A user name never holds
    /// an "@", and an address always does, so a login names one account or none.
    /// </param>
    public Identity? FindByLogin(string login) =>
        db.Find<Identity>(
            """
            SELECT * FROM identities
            WHERE email_key = @address OR id = (SELECT identity_id FROM players WHERE name_key = @name)
            ORDER BY email_key = @address DESC LIMIT 1
            """,
            new { address = KeyOf(login), name = UserNames.Key(login.Trim()) }
        );

    /// <summary>What an address is compared by: the address without spaces around it, with its case folded.</summary>
    public static string KeyOf(string email) => UnicodeTables.Fold(email.Trim());

    /// <summary>
    /// Outside a transaction: reads the identity in a short one of its own, then checks the password, unless the
    /// account pauses after too many wrong ones.
    /// </summary>
    public CheckedLogin Check(string login, string password)
    {
        var identity = db.Transact(() => FindByLogin(login)) ?? throw new Refusal(Reason.WrongCredentials);
        wrongPasswords.Begin(identity.Id);
        if (PasswordHash.Matches(password, identity.PasswordHash) is not { } matches)
        {
            // No password can match what cannot be read, so the player is told of the server's problem, not paused.
            wrongPasswords.Forget(identity.Id);
            throw new InvalidDataException($"The stored password hash of identity {identity.Id} cannot be read.");
        }

        Refusal.Unless(matches, Reason.WrongCredentials);
        wrongPasswords.Forget(identity.Id);
        return new CheckedLogin(login, identity);
    }

    /// <summary>Within the request's transaction: the identity, unless its login or password has changed since.</summary>
    public Identity Confirm(CheckedLogin login) =>
        FindByLogin(login.Login) is { } identity
        && identity.Id == login.Identity.Id
        && identity.PasswordHash == login.Identity.PasswordHash
            ? identity
            : throw new Refusal(Reason.WrongCredentials);

    /// <summary>Outside a transaction: hashes a password that someone has chosen.</summary>
    public NewPassword Hash(string password) => new(password, rules.PasswordHashIterations);

    /// <summary>
    /// Outside a transaction: refuses an address that cannot be registered in a short transaction of its own, before
    /// its password is hashed for nothing. A taken address is what the refusal says anyway.
    /// </summary>
    public void CheckAvailable(string email) => db.Transact(() => checkAvailable(normalise(email)));

    public Identity Register(string email, NewPassword password)
    {
        email = normalise(email);
        checkAvailable(email);
        return db.Single<Identity>(
            """
            INSERT INTO identities (subject, email, password_hash, email_key) VALUES (@subject, @email, @hash, @key)
            RETURNING *
            """,
            new
            {
                subject = Secrets.NewId(),
                email,
                hash = password.Hash,
                key = KeyOf(email),
            }
        );
    }

    public void SetPassword(Identity identity, NewPassword password) =>
        db.Execute("UPDATE identities SET password_hash = @Hash WHERE id = @Id", new { identity.Id, password.Hash });

    private void checkAvailable(string email)
    {
        Refusal.Unless(isAddress(email), Reason.InvalidEmail);
        Refusal.Unless(FindByLogin(email) is null, Reason.EmailTaken);
    }

    private static string normalise(string email) => email.Trim().ToLowerInvariant();

    private static bool isAddress(string email) =>
        PlayerText.Clean(email, MaxEmailLength) is not null
        && MailAddress.TryCreate(email, out var parsed)
        && parsed.Address == email;
}
