/*
 * Names content by SHA-256; texts are joined into one before hashing.
 */
using System.Security.Cryptography;
using System.Text;

namespace Ostralbum.ContentBuilder.Pipeline;

/// <summary>Content hashes as 64 lower-case hexadecimal digits.</summary>
public static class Hash
{
    public static string Of(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    /// <summary>
    /// The zero character between texts keeps "ab", "c" apart from "a", "bc".
    /// </summary>
    public static string Of(IEnumerable<string> texts) => Of(Encoding.UTF8.GetBytes(string.Join('\0', texts)));
}
