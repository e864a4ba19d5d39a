namespace Orvo.Mediation;

/// <summary>A view that can dispatch the context's events.</summary>
public class EventView : InjectedEventView
{
    /// <inheritdoc cref="View.IsDestroyed"/>
    public bool IsDestroyed { get; set; }

    protected override void OnDestroy()
    {
        IsDestroyed = true;
        base.OnDestroy();
    }
}
