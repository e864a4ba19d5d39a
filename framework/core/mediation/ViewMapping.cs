namespace Orvo.Mediation;

/// <summary>The references into one view's layout, as public fields that the layout fills.</summary>
public abstract class ViewMapping : Component
{
    /// <summary>The node's own active flag, whatever its parents' are.</summary>
    public bool ActiveSelf
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    /// <summary>Attaches a view to the layout. It is injected and constructed before this returns.</summary>
    public T AddView<T>()
        where T : Component, new() => Node.Add<T>();
}
