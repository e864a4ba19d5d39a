using System.Security.Cryptography;
using System.Text;

namespace Ostralbum.Utils;

/// <summary>The MD5 of texts joined by a secret, in upper-case hexadecimal.</summary>
public static class Checksum
{
    public static string Build(string secret, params string[] parts) =>
        Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(string.Join(secret, parts))));
}
