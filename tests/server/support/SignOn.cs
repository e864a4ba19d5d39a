/*
 * Plays the authorization code flow with PKCE against the server. Authorize posts the credentials
 * with the hash of Verifier, Code takes the code out of the redirect, and Exchange trades it with
 * the plain verifier for a token. SignOnToken runs the three in a row; tests of a single step call
 * them apart and pass a wrong value where they need one.
 */
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using System.Web;

namespace Ostralbum.LocalServer.Tests;

/// <summary>The steps of the game's sign-on dialog.</summary>
public static class SignOn
{
    public const string Redirect = "com.example.album://auth/ostra/callback";
    public const string Verifier = "a-verifier-that-is-at-least-forty-three-characters-long";

    /// <summary>
    /// The ampersand in the state comes back whole only if the server escapes it in the redirect.
    /// </summary>
    public static HttpResponseMessage Authorize(
        this Client client,
        string email,
        string password,
        string prompt = "login",
        string redirect = Redirect
    ) =>
        client.Post(
            "/as/authorize",
            new
            {
                response_type = "code",
                client_id = "game",
                redirect_uri = redirect,
                state = "a&b",
                code_challenge = Base64Url.EncodeToString(SHA256.HashData(Encoding.ASCII.GetBytes(Verifier))),
                code_challenge_method = "S256",
                email,
                password,
                prompt,
            }
        );

    /// <summary>
    /// Without a Location header the query is empty, so the state check fails; a redirect with the
    /// right state but no code gives an empty string.
    /// </summary>
    public static string Code(this HttpResponseMessage redirect)
    {
        var query = HttpUtility.ParseQueryString(redirect.Headers.Location?.Query ?? "");
        Assert.Equal("a&b", query["state"]);
        return query["code"] ?? "";
    }

    /// <summary>
    /// The verifier has to be the text whose SHA-256 hash Authorize sent, and the redirect address
    /// is the default one.
    /// </summary>
    public static HttpResponseMessage Exchange(
        this Client client,
        string code,
        string verifier = Verifier,
        string secret = ""
    ) =>
        client.Post(
            "/as/token",
            new
            {
                grant_type = "authorization_code",
                code,
                code_verifier = verifier,
                redirect_uri = Redirect,
                client_id = "game",
                client_secret = secret,
            }
        );

    public static string SignOnToken(this Client client, string email, string password, string prompt = "login") =>
        client.Exchange(client.Authorize(email, password, prompt).Code()).Json().Text("access_token");
}
