namespace Ostralbum.Scenes.Dashboard.Views;

/// <summary>The parts of the screen that waits for the handshake.</summary>
public sealed class ConnectMapping : ViewMapping
{
    public CanvasGroup Window = null!;
}
