namespace Orvo.Engine.Injection;

/// <summary>One piece of work that an event sets off. Each run makes and injects a new instance.</summary>
public abstract class Command
{
    private Action? proceed;

    internal bool IsHeld { get; private set; }

    public abstract void Execute();

    /// <summary>Keeps the rest of the sequence waiting until <see cref="LetGo"/>.</summary>
    protected void Hold() => IsHeld = true;

    protected void LetGo()
    {
        var next = proceed;
        proceed = null;
        IsHeld = false;
        next?.Invoke();
    }

    internal void WhenLetGo(Action next) => proceed = next;
}
