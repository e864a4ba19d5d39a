namespace Orvo.Engine.Injection;

/// <summary>A command that raises events of its own.</summary>
public abstract class EventCommand : Command
{
    [Inject]
    public EventDispatcher Events { get; set; } = null!;
}
