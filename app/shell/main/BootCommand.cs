using Ostralbum.Scenes.Shared.Events;

namespace Ostralbum.Main.Commands;

/// <summary>Says that the scene's start sequence has run.</summary>
public sealed class BootCommand : EventCommand
{
    public override void Execute() => Events.Dispatch(BootEvent.DONE);
}
