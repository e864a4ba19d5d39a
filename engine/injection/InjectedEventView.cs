namespace Orvo.Engine.Injection;

/// <summary>A view that raises events on the context's dispatcher.</summary>
public abstract class InjectedEventView : InjectedView
{
    [Inject]
    public EventDispatcher Events { get; set; } = null!;
}
