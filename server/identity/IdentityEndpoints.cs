/*
 * Serves the two posts of the sign-in exchange: one turns an email and password into a short-lived
 * code, the other turns that code into a signed token. What ties the two together is a row in
 * authorization_codes, which holds the code's hash, the account, the client, the redirect address
 * and the challenge. Each handler runs its work inside Wire.Guard and gets back a function that
 * writes the response, which it awaits only afterwards. Refusals become answers inside that work,
 * while a null from the guard stands for a failure and selects the handler's fallback.
 */
using Microsoft.Extensions.Logging;

namespace Ostralbum.LocalServer;

/// <summary>
/// Sign-in and sign-up as an OAuth authorisation-code exchange with PKCE. The game's dialog plays the part of the
/// login page, so it posts the credentials together with the authorisation request.
/// </summary>
internal sealed class IdentityEndpoints(
    Database db,
    Identities identities,
    SignOnTokens tokens,
    SignOnClient client,
    TimeProvider clock,
    ILogger<IdentityEndpoints> logger
) : IEndpoints
{
    /// <summary>
    /// Added to clock.Now() when a code is stored: one issued at 1000 is refused from 1060 on,
    /// because redeem wants an expiry later than now.
    /// </summary>
    private const int CodeLifetimeSeconds = 60;
    /// <summary>
    /// A SHA-256 digest in unpadded base64url: 32 bytes are 256 bits, which at 6 bits a character
    /// take 43 characters.
    /// </summary>
    private const int ChallengeLength = 43;

    public void Map(IEndpointRouteBuilder app)
    {
        app.MapPost("/as/authorize", authorizeAsync);
        app.MapPost("/as/token", tokenAsync);
    }

    /// <summary>
    /// Nothing is written until the returned function is called, so a refusal can be decided inside
    /// the guard and sent after it.
    /// </summary>
    private static Func<HttpResponse, Task> rejected(string error) =>
        response =>
        {
            response.StatusCode = StatusCodes.Status400BadRequest;
            return Wire.WriteJsonAsync(response, new { Error = error });
        };

    // A failure on the server's side is answered as a refusal, which the dialog shows as the server's problem.
    private async Task authorizeAsync(HttpContext http)
    {
        var form = await Wire.ReadFormAsync(http.Request);
        var answer =
            Wire.Guard(logger, "/as/authorize", () => authorize(form))
            ?? (response => Wire.WriteJsonAsync(response, new { Error = Reason.UnexpectedReply }));
        await answer(http.Response);
    }

    private Func<HttpResponse, Task> authorize(IFormCollection? form)
    {
        try
        {
            Refusal.Unless(form is not null, Reason.InvalidRequest);
            var request = Wire.ReadRequest<AuthorizeRequest>(form);
            Refusal.Unless(isWellFormed(request), Reason.InvalidRequest);
            // The costly password work happens here; the function that comes back does the rest
            // inside the transaction below, together with storing the code.
            var identity = prepare(request);
            var code = db.Transact(() => issueCode(identity(), request));
            return response =>
            {
                // The state is the caller's own text and has to come back unchanged, so it is
                // escaped: "a b&c" travels as "a%20b%26c".
                response.Redirect($"{request.RedirectUri}?code={code}&state={Uri.EscapeDataString(request.State)}");
                return Task.CompletedTask;
            };
        }
        catch (Refusal refusal) when (refusal.Reason == Reason.InvalidRequest)
        {
            return rejected("invalid_request");
        }
        catch (Refusal refusal)
        {
            return response => Wire.WriteJsonAsync(response, new { refusal.Error });
        }
    }

    /// <summary>
    /// The pattern goes first and fails on a null as well as on a wrong value; a state of 0 or 513
    /// characters is refused too. All of this precedes any password work, and no redirect happens
    /// to an address that has not passed here.
    /// </summary>
    private bool isWellFormed(AuthorizeRequest request) =>
        request
            is {
                ResponseType: "code",
                CodeChallengeMethod: "S256",
                CodeChallenge.Length: ChallengeLength,
                State.Length: > 0 and <= 512
            }
        && client.HasId(request.ClientId)
        && client.RedirectsTo(request.RedirectUri);

    // Hashes before the transaction, which then only reads and writes the account, and only what may be stored.
    private Func<Identity> prepare(AuthorizeRequest request)
    {
        // Only the exact word "create" registers an account; any other prompt, like the default,
        // is a sign-in.
        if (request.Prompt == "create")
        {
            identities.CheckAvailable(request.Email);
            var password = identities.Hash(request.Password);
            return () => identities.Register(request.Email, password);
        }

        var login = identities.Check(request.Email, request.Password);
        return () => identities.Confirm(login);
    }

    private string issueCode(Identity identity, AuthorizeRequest request)
    {
        var code = Secrets.NewToken();
        // Expired rows are cleared whenever a new code is stored. The INSERT names no columns, so
        // its values must keep the order of the table's columns.
        db.Execute(
            """
            DELETE FROM authorization_codes WHERE expires_at <= @now;
            INSERT INTO authorization_codes VALUES (@hash, @Id, @ClientId, @RedirectUri, @CodeChallenge, @now + @lifetime)
            """,
            new
            {
                hash = Secrets.Hash(code),
                identity.Id,
                request.ClientId,
                request.RedirectUri,
                request.CodeChallenge,
                now = clock.Now(),
                lifetime = CodeLifetimeSeconds,
            }
        );
        return code;
    }

    // The standard answer of a token endpoint that has failed on its side.
    private async Task tokenAsync(HttpContext http)
    {
        var form = await Wire.ReadFormAsync(http.Request);
        var answer =
            Wire.Guard(logger, "/as/token", () => exchange(form))
            ?? (
                response =>
                {
                    response.StatusCode = StatusCodes.Status500InternalServerError;
                    return Wire.WriteJsonAsync(response, new { Error = "server_error" });
                }
            );
        await answer(http.Response);
    }

    private Func<HttpResponse, Task> exchange(IFormCollection? form)
    {
        try
        {
            Refusal.Unless(form is not null, Reason.InvalidRequest);
            var request = Wire.ReadRequest<TokenRequest>(form);
            if (request.GrantType != "authorization_code")
                return rejected("unsupported_grant_type");
            // Checked before redeem, so a request with the wrong client id or secret leaves the
            // code unused.
            if (!client.HasId(request.ClientId) || !client.HasSecret(request.ClientSecret))
                return rejected("invalid_client");
            // A bad code comes back as null rather than as an exception, so the transaction ends
            // normally and the deletion of the code stands.
            if (db.Transact(() => redeem(request)) is not { } identity)
                return rejected("invalid_grant");

            var reply = new TokenReply(tokens.Issue(identity), "Bearer", SignOnTokens.Lifetime.InSeconds());
            return response => Wire.WriteJsonAsync(response, reply);
        }
        catch (Refusal)
        {
            return rejected("invalid_request");
        }
    }

    // A failed attempt uses the code up as well.
    private Identity? redeem(TokenRequest request)
    {
        // Reading and deleting are one statement, so a second use of the same code finds no row
        // and gets null.
        var grant = db.Find<Grant>(
            "DELETE FROM authorization_codes WHERE code_hash = @hash RETURNING *",
            new { hash = Secrets.Hash(request.Code) }
        );
        // Expiry is tested here because an old row stays until the next code is issued. Hashing
        // the verifier must give the challenge stored at sign-in, which ties the code to whoever
        // began the exchange.
        return
            grant is not null
            && grant.ExpiresAt > clock.Now()
            && grant.ClientId == request.ClientId
            && grant.RedirectUri == request.RedirectUri
            && grant.CodeChallenge == Secrets.Hash(request.CodeVerifier)
            ? identities.Get(grant.IdentityId)
            : null;
    }

    private sealed record AuthorizeRequest(
        string ResponseType,
        string ClientId,
        string RedirectUri,
        string State,
        string CodeChallenge,
        string CodeChallengeMethod,
        string Email,
        string Password,
        string Prompt = "login"
    );

    /// <summary>
    /// The empty ClientSecret serves a public client: HasSecret accepts it when no secret is
    /// registered.
    /// </summary>
    private sealed record TokenRequest(
        string GrantType,
        string Code,
        string CodeVerifier,
        string RedirectUri,
        string ClientId,
        string ClientSecret = ""
    );

    private sealed record TokenReply(string AccessToken, string TokenType, long ExpiresIn);

    private sealed class Grant
    {
        public long IdentityId { get; init; }
        public required string ClientId { get; init; }
        public required string RedirectUri { get; init; }
        public required string CodeChallenge { get; init; }
        public long ExpiresAt { get; init; }
    }
}
