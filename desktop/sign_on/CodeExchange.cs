using System.Buffers.Text;
using System.Collections;
using System.Security.Cryptography;
using System.Text;
using System.Web;
using Ostralbum.Models;

namespace Ostralbum.Desktop;

/// <summary>One attempt to trade credentials for a token: an authorisation-code exchange with PKCE and state.</summary>
public sealed class CodeExchange(SignOnSettings settings)
{
    private const string FailedKey = "sign_on.failed";
    private const string UnreachableKey = "sign_on.unreachable";

    private readonly string state = randomText();
    private readonly string verifier = randomText();

    public string? Token { get; private set; }

    /// <summary>
    /// The service's reason for turning down what was typed, with the values for its text. The player can correct it
    /// and try again.
    /// </summary>
    public Error? Refusal { get; private set; }

    /// <summary>The translation key of what went wrong, when there is neither a token nor a refusal.</summary>
    public string Failure { get; private set; } = FailedKey;

    public IEnumerator Run(string login, string password, bool signUp)
    {
        using var authorization = WebRequest.PostForm(
            settings.AuthorizationEndpoint,
            authorizationForm(login, password, signUp)
        );
        yield return send(authorization);
        Refusal = refusalOf(authorization);
        if (codeOf(authorization) is not { } code)
            yield break;

        using var redemption = WebRequest.PostForm(settings.TokenEndpoint, tokenForm(code));
        yield return send(redemption);
        Token = bodyOf(redemption)?.Get("access_token") as string;
    }

    private static string randomText() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(32));

    // The reason is its key below "errors", alone or as the message of an object with values for its text.
    private static Error? refusalOf(WebRequest reply) =>
        bodyOf(reply)?.Get("error") is { } error ? new Error(error) : null;

    // What a reply that went through holds, if it is an object that can be read.
    private static Orvo.Collections.Dictionary<string, object?>? bodyOf(WebRequest reply)
    {
        if (reply.Status != (int)System.Net.HttpStatusCode.OK)
            return null;

        try
        {
            return Orvo.Json.DeserializeObject(reply.Text);
        }
        catch (FormatException)
        {
            return null;
        }
    }

    private IEnumerator send(WebRequest request)
    {
        yield return request.Send();
        if (request.Result == WebResult.ConnectionError)
            Failure = UnreachableKey;
    }

    private Dictionary<string, string> authorizationForm(string login, string password, bool signUp) =>
        new(settings.AdditionalParameters)
        {
            ["response_type"] = "code",
            ["client_id"] = settings.ClientId,
            ["redirect_uri"] = settings.RedirectUri,
            ["state"] = state,
            ["code_challenge"] = Base64Url.EncodeToString(SHA256.HashData(Encoding.ASCII.GetBytes(verifier))),
            ["code_challenge_method"] = "S256",
            ["prompt"] = signUp ? "create" : "login",
            ["email"] = login,
            ["password"] = password,
        };

    private Dictionary<string, string> tokenForm(string code) =>
        new()
        {
            ["grant_type"] = "authorization_code",
            ["code"] = code,
            ["code_verifier"] = verifier,
            ["redirect_uri"] = settings.RedirectUri,
            ["client_id"] = settings.ClientId,
            ["client_secret"] = settings.ClientSecret,
        };

    // A redirect counts only if it leads to the game and answers this very attempt.
    private string? codeOf(WebRequest reply)
    {
        if (reply.ResponseHeaders.GetValueOrDefault("Location")?.Split('?', 2) is not [var target, var query])
            return null;

        var fields = HttpUtility.ParseQueryString(query);
        return target == settings.RedirectUri && fields["state"] == state ? fields["code"] : null;
    }
}
