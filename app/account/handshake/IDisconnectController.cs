namespace Ostralbum.Controllers;

/// <summary>Starts the dashboard afresh when its state can no longer be trusted.</summary>
public interface IDisconnectController
{
    void OnDisconnect();
}
