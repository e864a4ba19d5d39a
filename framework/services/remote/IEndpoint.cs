namespace Orvo.Remote;

/// <summary>Knows the game server's address for an action.</summary>
public interface IEndpoint
{
    string UrlFor(string message);
}
