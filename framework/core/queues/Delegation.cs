namespace Orvo.Queues;

/// <summary>Runs a piece of code and completes at once.</summary>
public sealed class Delegation(Action? what) : Base
{
    protected override void Execute()
    {
        what?.Invoke();
        Finished();
    }
}
