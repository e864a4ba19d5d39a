namespace Ostralbum.Main;

/// <summary>The parts of the screen for an unreachable server.</summary>
public sealed class CommunicationErrorMapping : ViewMapping
{
    public Button RetryButton = null!;
}
