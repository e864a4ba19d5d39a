/*
 * Issues and looks up the two kinds of token that stand for a player. The tables hold only hashes,
 * so a plain token can be handed out just when it is made. A session row points to an access token
 * and that one to the player, so an access token has to be issued before Begin is called with it,
 * and FindSender finds nobody once it is deleted.
 */
namespace Ostralbum.LocalServer;

/// <summary>
/// Access tokens, which the game remembers across starts, and sessions, which live in a cookie. Each session belongs
/// to the access token that it began with, and ends with it.
/// </summary>
internal sealed class Sessions(Database db)
{
    private const string Cookie = "ostralbum_session";

    /// <summary>
    /// Adds a row and leaves the player's others alone, so several devices can each hold a token of
    /// the same player.
    /// </summary>
    public string IssueAccessToken(Player player)
    {
        var token = Secrets.NewToken();
        db.Execute("INSERT INTO access_tokens VALUES (@hash, @Id)", new { hash = Secrets.Hash(token), player.Id });
        return token;
    }

    public Player? FindHolder(string accessToken) =>
        db.Find<Player>(
            "SELECT p.* FROM access_tokens a JOIN players p ON p.id = a.player_id WHERE a.token_hash = @hash",
            new { hash = Secrets.Hash(accessToken) }
        );

    public Player? FindSender(HttpRequest request) =>
        db.Find<Player>(
            """
            SELECT p.* FROM sessions s
            JOIN access_tokens a ON a.token_hash = s.access_token_hash
            JOIN players p ON p.id = a.player_id
            WHERE s.token_hash = @hash
            """,
            new { hash = cookieHash(request) }
        );

    /// <summary>Sets the cookie of a new session, which replaces the one that the request came with.</summary>
    public string Begin(HttpContext http, string accessToken)
    {
        // Goes by the cookie of the request, so logging in again from the same client does not
        // leave its former session behind.
        end(http.Request);
        var token = Secrets.NewToken();
        db.Execute(
            "INSERT INTO sessions VALUES (@hash, @accessTokenHash)",
            new { hash = Secrets.Hash(token), accessTokenHash = Secrets.Hash(accessToken) }
        );
        // No expiry is set, so the client keeps the cookie only for as long as it runs; after that
        // the access token has to begin a new session.
        http.Response.Cookies.Append(
            Cookie,
            token,
            new CookieOptions { HttpOnly = true, SameSite = SameSiteMode.Strict }
        );
        return token;
    }

    /// <summary>
    /// Only the given access token is deleted, so the player stays logged in where another one is
    /// used.
    /// </summary>
    public void LogOut(HttpRequest request, string accessToken)
    {
        end(request);
        db.Execute("DELETE FROM access_tokens WHERE token_hash = @hash", new { hash = Secrets.Hash(accessToken) });
    }

    /// <summary>
    /// Leaves the access tokens in place, so a game can log in again with the one it remembers.
    /// After RevokeAll it cannot, and needs another way to log in.
    /// </summary>
    public void EndAll(Player player) =>
        db.Execute(
            "DELETE FROM sessions WHERE access_token_hash IN (SELECT token_hash FROM access_tokens WHERE player_id = @Id)",
            new { player.Id }
        );

    public void RevokeAll(Player player) =>
        db.Execute("DELETE FROM access_tokens WHERE player_id = @Id", new { player.Id });

    private static string cookieHash(HttpRequest request) => Secrets.Hash(request.Cookies[Cookie] ?? "");

    /// <summary>
    /// Deletes nothing when no row matches, so Begin and LogOut can call it without looking for a
    /// session first.
    /// </summary>
    private void end(HttpRequest request) =>
        db.Execute("DELETE FROM sessions WHERE token_hash = @hash", new { hash = cookieHash(request) });
}
