namespace Orvo.Engine.Injection;

/// <summary>A mediator that raises or listens to events on the context's dispatcher.</summary>
public abstract class EventViewMediator : ViewMediator
{
    [Inject]
    public EventDispatcher Events { get; set; } = null!;
}
