namespace Orvo.Remote;

/// <summary>Knows the boot server's address for a message.</summary>
public interface IMobileEndpoint
{
    string UrlFor(string message);
}
