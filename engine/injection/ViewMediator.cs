namespace Orvo.Engine.Injection;

/// <summary>
/// Connects a view to the scene's services. It sits on the view's node, and gets the view through any injected
/// property that can hold it.
/// </summary>
public abstract class ViewMediator : Component
{
    /// <summary>The root node of the context that made this mediator.</summary>
    public Node? ContextRoot { get; internal set; }

    /// <summary>Runs after injection, just before <see cref="OnRegister"/>.</summary>
    public virtual void PreRegister() { }

    public virtual void OnRegister() { }

    /// <summary>Runs when the view is destroyed.</summary>
    public virtual void OnRemove() { }
}
