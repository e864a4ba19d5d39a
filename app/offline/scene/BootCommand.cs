using Ostralbum.Scenes.Shared.Events;
using Ostralbum.Services.Sections;

namespace Ostralbum.OfflineMode.Commands;

/// <summary>Ends the start sequence. Injecting it creates the tracker of screen views.</summary>
public sealed class BootCommand : EventCommand
{
    [Inject]
    public SectionTracker SectionTracker { get; set; } = null!;

    public override void Execute() => Events.Dispatch(BootEvent.DONE);
}
