namespace Ostralbum.LocalServer;

/// <summary>
/// The game, as it is registered at the identity service. Whatever is set must match. Left unset, the game counts as
/// a public client, which has no secret and is protected by PKCE.
/// </summary>
public sealed record SignOnClient
{
    public string? Id { get; set; }
    public string? Secret { get; set; }
    public string? RedirectUri { get; set; }

    internal bool HasId(string id) => Id is null || id == Id;

    internal bool HasSecret(string secret) => Secret is null || Secrets.AreEqual(secret, Secret);

    /// <summary>Without a registered address only an app's own scheme will do, so no web site can receive a code.</summary>
    internal bool RedirectsTo(string address) =>
        RedirectUri is null
            ? address.All(c => c is > ' ' and <= '~' and not ('?' or '#'))
                && Uri.TryCreate(address, UriKind.Absolute, out var uri)
                && uri is { Scheme: not ("http" or "https" or "file"), Host: "auth" }
            : address == RedirectUri;

    public override string ToString() => $"{nameof(SignOnClient)} {Id}";
}
