namespace Ostralbum.Controllers;

/// <summary>Opens the dashboard with the game server.</summary>
public interface IConnectController
{
    /// <summary>Starts the handshake, or repeats its outcome when it was answered already.</summary>
    void Startup();
}
