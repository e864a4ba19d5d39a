using System.Security.Cryptography;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Ostralbum.LocalServer;

/// <summary>The signed tokens with which the identity service vouches for someone to the boot server.</summary>
internal sealed class SignOnTokens(Identities identities, TimeProvider clock)
{
    public static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(10);

    private const string Issuer = "ostra";
    private const string Audience = "ostralbum";

    // A token is used within moments of being issued, so the key never has to be stored.
    private readonly SymmetricSecurityKey key = new(RandomNumberGenerator.GetBytes(32));
    private readonly JsonWebTokenHandler handler = new() { SetDefaultTimesOnTokenCreation = false };

    public string Issue(Identity identity) =>
        handler.CreateToken(
            new SecurityTokenDescriptor
            {
                Issuer = Issuer,
                Audience = Audience,
                Claims = new Dictionary<string, object> { [JwtRegisteredClaimNames.Sub] = identity.Subject },
                Expires = (clock.GetUtcNow() + Lifetime).UtcDateTime,
                SigningCredentials = new SigningCredentials(key, SecurityAlgorithms.HmacSha256),
            }
        );

    public Identity Verify(string jwt)
    {
        var checks = new TokenValidationParameters
        {
            ValidIssuer = Issuer,
            ValidAudience = Audience,
            ValidAlgorithms = [SecurityAlgorithms.HmacSha256],
            IssuerSigningKey = key,
            LifetimeValidator = (_, expires, _, _) => expires > clock.GetUtcNow().UtcDateTime,
        };

        // With the key at hand there is nothing to fetch, so the task is already complete and waiting blocks nothing.
#pragma warning disable RS0030
        var result = handler.ValidateTokenAsync(jwt, checks).GetAwaiter().GetResult();
#pragma warning restore RS0030
        return
            result is { IsValid: true, SecurityToken: JsonWebToken token }
            && identities.FindBySubject(token.Subject) is { } identity
            ? identity
            : throw new Refusal(Reason.InvalidToken);
    }
}
