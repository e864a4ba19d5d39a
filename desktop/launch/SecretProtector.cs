using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace Ostralbum.Desktop;

/// <summary>Protects stored secrets with a key ring in the player's data folder.</summary>
internal sealed class SecretProtector(string keyFolder) : ISecretProtector
{
    private IDataProtector protector => field ??= open();

    public string Protect(string secret) => protector.Protect(secret);

    public string? Unprotect(string stored)
    {
        try
        {
            return protector.Unprotect(stored);
        }
        catch (CryptographicException)
        {
            return null;
        }
    }

    private IDataProtector open()
    {
        PrivateFiles.CreateFolder(keyFolder);
        // Without a fixed name the keys would be tied to the folder that the game is installed in.
        return DataProtectionProvider
            .Create(new DirectoryInfo(keyFolder), setup => setup.SetApplicationName("Ostralbum"))
            .CreateProtector("Preferences");
    }
}
