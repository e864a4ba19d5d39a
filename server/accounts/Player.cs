namespace Ostralbum.LocalServer;

/// <summary>The owner of an album: a guest, a member with an identity, or a simulated collector.</summary>
internal sealed record Player
{
    public long Id { get; init; }
    public required string Uid { get; init; }
    public long? IdentityId { get; init; }
    public bool Simulated { get; init; }
    public string? Username { get; init; }
    public string? Country { get; init; }
    public required string Locale { get; init; }
    public required string InviteToken { get; init; }
    public bool TermsAccepted { get; init; }
    public long CreatedAt { get; init; }

    public bool IsGuest => IdentityId is null && !Simulated;

    public string NameIn(Language language) => Username ?? language.Text("server.guest_name", ("number", Id));
}
