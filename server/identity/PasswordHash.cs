using System.Globalization;
using System.Security.Cryptography;

namespace Ostralbum.LocalServer;

/// <summary>Salted PBKDF2, stored as "iterations.salt.key" so that the cost can change without locking anyone out.</summary>
internal static class PasswordHash
{
    public static string Create(string password, int iterations)
    {
        var salt = RandomNumberGenerator.GetBytes(16);
        return $"{iterations}.{Convert.ToBase64String(salt)}.{Convert.ToBase64String(derive(password, salt, iterations))}";
    }

    public static bool Matches(string password, string stored)
    {
        var parts = stored.Split('.');
        var key = derive(
            password,
            Convert.FromBase64String(parts[1]),
            int.Parse(parts[0], CultureInfo.InvariantCulture)
        );
        return CryptographicOperations.FixedTimeEquals(key, Convert.FromBase64String(parts[2]));
    }

    private static byte[] derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA512, 32);
}
