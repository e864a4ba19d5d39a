namespace Ostralbum.OfflineMode.Commands;

/// <summary>Opens the offline scene's start sequence, to which the trackers append their commands.</summary>
public sealed class PreBootCommand : Command
{
    public override void Execute() { }
}
