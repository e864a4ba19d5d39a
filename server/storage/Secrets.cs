using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Ostralbum.LocalServer;

/// <summary>Unguessable tokens and ids, and the digests under which they are stored.</summary>
internal static class Secrets
{
    public static string NewToken() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(32));

    public static string NewId() => RandomNumberGenerator.GetHexString(16, lowercase: true);

    /// <summary>For reading aloud and typing, so without characters that look alike.</summary>
    public static string NewShortId() => RandomNumberGenerator.GetString("ABCDEFGHJKLMNPQRSTUVWXYZ23456789", 8);

    /// <summary>SHA-256 in base64url, which is also the "S256" transformation of PKCE.</summary>
    public static string Hash(string secret) => Base64Url.EncodeToString(digest(secret));

    public static bool AreEqual(string a, string b) => CryptographicOperations.FixedTimeEquals(digest(a), digest(b));

    private static byte[] digest(string text) => SHA256.HashData(Encoding.UTF8.GetBytes(text));
}
