namespace Orvo.Queues;

/// <summary>Waits for scaled game time. Even zero seconds last until the next frame.</summary>
public sealed class Timeout(float seconds) : WaitingStep
{
    protected override IEnumerator Work()
    {
        yield return Wait.Seconds(seconds);
    }
}
