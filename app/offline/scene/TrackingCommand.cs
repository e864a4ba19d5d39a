namespace Ostralbum.OfflineMode.Commands;

/// <summary>Reports the launch on the first visit of the scene.</summary>
public sealed class TrackingCommand : Command
{
    private static readonly RunLocal<bool> firstTime = new(() => true);

    [Inject]
    public ITracker Tracker { get; set; } = null!;

    public override void Execute()
    {
        if (firstTime.Value)
            Tracker.Launch();
        firstTime.Value = false;
    }
}
