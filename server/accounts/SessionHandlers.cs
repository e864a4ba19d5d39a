/*
 * Turns each kind of proof, be it a device id, an access token, a password or a sign-on token,
 * into a player, and logs that player in. The login routes and connect all end in logIn, which
 * makes sure there is an access token, begins a session on it and builds the one reply that they
 * share. A check that fails throws a Refusal before logIn is reached. Disconnect and the password
 * reset begin no session and only answer that they were accepted.
 */
namespace Ostralbum.LocalServer;

/// <summary>The four ways to log in, connecting a guest to an identity, and logging out.</summary>
internal sealed class SessionHandlers(
    Players players,
    Sessions sessions,
    Identities identities,
    SignOnTokens signOnTokens,
    PasswordResets passwordResets,
    Rules rules
) : IMobileHandlers
{
    public void Map(MobileApi api)
    {
        api.On<DeviceLogin>("session/login_via_device", loginViaDevice);
        api.On<TokenRequest>("session/login_via_access_token", loginViaAccessToken);
        // This route works in two steps: the check sees only the request, and its CheckedLogin is
        // then handed to loginViaCredentials, which confirms it before any player is looked up.
        api.On<CredentialsLogin, CheckedLogin>(
            "session/login_via_credentials",
            request => identities.Check(request.Login, request.Password),
            loginViaCredentials
        );
        api.On<OstraLogin>("session/login_via_ostra", loginViaOstra);
        api.On<ConnectRequest>("connect/with_ostra", connect);
        api.On<TokenRequest>("session/disconnect", disconnect);
        api.On<ResetRequest>("session/reset_password", resetPassword);
    }

    private object loginViaDevice(Call call, DeviceLogin request)
    {
        // GuestOf finds the guest by the hash of this id alone, so devices that sent the same
        // blank id would share one album.
        Refusal.Unless(!string.IsNullOrWhiteSpace(request.DeviceUniqueIdentifier), Reason.InvalidRequest);
        return logIn(call, players.GuestOf(request.DeviceUniqueIdentifier, request.RefToken));
    }

    /// <summary>
    /// Hands the same token on to logIn, so the one that the game remembers stays in use and no
    /// further row is added.
    /// </summary>
    private object loginViaAccessToken(Call call, TokenRequest request) =>
        logIn(call, holderOf(request.AccessToken), request.AccessToken);

    private object loginViaCredentials(Call call, CredentialsLogin _, CheckedLogin login) =>
        logIn(call, players.MemberOf(identities.Confirm(login), inviteToken: null));

    /// <summary>
    /// The invite token counts only if MemberOf has to create the player; an identity that already
    /// has one keeps its inviter as it was.
    /// </summary>
    private object loginViaOstra(Call call, OstraLogin request) =>
        logIn(call, players.MemberOf(signOnTokens.Verify(request.Jwt), request.RefToken));

    // Goes by the access token, because a connect that is resumed after a restart has no cookie yet.
    private object connect(Call call, ConnectRequest request)
    {
        var player = holderOf(request.AccessToken);
        var identity = signOnTokens.Verify(request.Jwt);
        // A connect repeated with the same identity skips the change and is a plain login, so a
        // game that missed the first reply can try again.
        if (player.IdentityId != identity.Id)
        {
            // Both checks come before the write. The first stops a member from swapping
            // identities; the second keeps an identity from owning two players, as FindOwner
            // expects a single one.
            Refusal.Unless(player.IsGuest, Reason.AlreadyConnected);
            Refusal.Unless(players.FindOwner(identity) is null, Reason.IdentityHasAlbum);
            player = players.Connect(player, identity);
        }

        // Connecting changes the player's row but not its id, so the access token from the request
        // still leads to this player.
        return logIn(call, player, request.AccessToken);
    }

    private object disconnect(Call call, TokenRequest request)
    {
        sessions.LogOut(call.Http.Request, request.AccessToken);
        return MobileApi.Accepted;
    }

    private object resetPassword(Call call, ResetRequest request)
    {
        var identity = identities.FindByLogin(request.Email);
        // The login lookup also takes user names, so finding an identity by the e-mail field does
        // not prove that its address was given; comparing the keys does. The user name must then
        // lead to the same identity. Each failure gives the same reason, so the reply does not
        // tell which part was wrong.
        Refusal.Unless(
            identity is not null
                && Identities.KeyOf(identity.Email) == Identities.KeyOf(request.Email)
                && identities.FindByLogin(request.Username)?.Id == identity.Id,
            Reason.AccountNotFound
        );
        passwordResets.Begin(call, identity);
        return MobileApi.Accepted;
    }

    private Player holderOf(string accessToken) =>
        sessions.FindHolder(accessToken) ?? throw new Refusal(Reason.InvalidToken);

    // The game merges this into what it knows of the last account, so no key may be left out.
    private object logIn(Call call, Player player, string? accessToken = null)
    {
        // Must come before sessions.Begin, which ties the new session to this token. It is null
        // only for logins that did not present one.
        accessToken ??= sessions.IssueAccessToken(player);
        players.SetLocale(player, call.Language);
        // A guest has no identity, so the e-mail address and OstraId below fall back to empty
        // strings.
        var identity = player.IdentityId is { } id ? identities.Get(id) : null;
        return new
        {
            AccessToken = accessToken,
            Login = new { player.Uid, Token = sessions.Begin(call.Http, accessToken) },
            Profile = new
            {
                player.Id,
                Username = player.Username ?? "",
                Email = identity?.Email ?? "",
                FirstName = "",
                LastName = "",
                Guest = player.IsGuest,
                OstraId = identity?.Subject ?? "",
            },
            WebViews = new
            {
                RankingUrl = call.Site.Page("ranking", player),
                RulesUrl = call.Site.Page("rules", player),
                TermsUrl = call.Site.Page("terms", player),
                PrizesUrl = call.Site.Page("prizes", player),
                CompletedAlbumUrl = call.Site.Page("completed", player),
                PrivacyUrl = call.Site.Page("privacy", player),
                ProfileUrl = call.Site.Profile(player),
                FaqUrl = call.Site.Page("faq", player),
            },
            Notification = new { Title = rules.LoginNoticeTitle, Info = rules.LoginNoticeText },
        };
    }

    private sealed record DeviceLogin(string DeviceUniqueIdentifier, string? RefToken = null);

    private sealed record TokenRequest(string AccessToken);

    private sealed record CredentialsLogin(string Login, string Password);

    private sealed record OstraLogin(string Jwt, string? RefToken = null);

    private sealed record ConnectRequest(string Jwt, string AccessToken);

    private sealed record ResetRequest(string Username, string Email);
}
