using System.Globalization;
using System.Security.Cryptography;

namespace Ostralbum.LocalServer;

/// <summary>Salted PBKDF2, stored as "iterations.salt.key" so that the cost can change without locking anyone out.</summary>
internal static class PasswordHash
{
    private const int KeyLength = 32;

    public static string Create(string password, int iterations)
    {
        var salt = RandomNumberGenerator.GetBytes(16);
        return $"{iterations}.{Convert.ToBase64String(salt)}.{Convert.ToBase64String(derive(password, salt, iterations))}";
    }

    /// <returns>Whether the password is the one stored, or null when what is stored cannot be read.</returns>
    public static bool? Matches(string password, string stored)
    {
        if (
            stored.Split('.') is not [var cost, var salt, var key]
            || !int.TryParse(cost, NumberStyles.None, CultureInfo.InvariantCulture, out var iterations)
            || iterations == 0
            || decode(salt) is not { } saltBytes
            || decode(key) is not { Length: KeyLength } keyBytes
        )
            return null;

        return CryptographicOperations.FixedTimeEquals(derive(password, saltBytes, iterations), keyBytes);
    }

    private static byte[]? decode(string base64)
    {
        var bytes = new byte[base64.Length * 3 / 4];
        return Convert.TryFromBase64String(base64, bytes, out var length) ? bytes[..length] : null;
    }

    private static byte[] derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA512, KeyLength);
}
