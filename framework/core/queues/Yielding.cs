namespace Orvo.Queues;

/// <summary>Waits for anything that a task can yield; for null, until the next frame.</summary>
public sealed class Yielding(object? instruction) : WaitingStep
{
    protected override IEnumerator Work()
    {
        yield return instruction;
    }
}
