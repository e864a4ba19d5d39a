namespace Orvo.Engine;

/// <summary>Turns a secret into a text that may be stored, and back.</summary>
public interface ISecretProtector
{
    string Protect(string secret);

    /// <summary>Gives null for a text that is damaged or comes from another installation.</summary>
    string? Unprotect(string stored);
}
