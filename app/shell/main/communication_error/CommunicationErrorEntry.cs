namespace Ostralbum.Main;

/// <summary>Falls back to the offline album where that is allowed, and otherwise offers another try.</summary>
public sealed class CommunicationErrorEntry(Func<bool> offlineModeIsActive) : ICommunicationErrorEntry
{
    [Inject]
    public ILevelLoader Levels { get; set; } = null!;

    [Inject]
    public ISwitcher Switcher { get; set; } = null!;

    public void Enter()
    {
        if (offlineModeIsActive())
            Levels.LoadOfflineMode();
        else
            Switcher.To("CommunicationError");
    }
}
