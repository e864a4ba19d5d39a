namespace Orvo.Queues;

/// <summary>
/// Spreads work over frames: a first batch of items at once, then one item every second frame. Each item is performed
/// only once, however often the step is played.
/// </summary>
public sealed class FrameQueue<T>(List<T> items, int initialBoost, Action<T, int> block) : WaitingStep
{
    private readonly int count = items.Count;
    private int next;

    public FrameQueue(List<T> items, Action<T, int> block)
        : this(items, 0, block) { }

    protected override IEnumerator Work()
    {
        while (next < Math.Min(initialBoost, count))
            performNext();

        while (next < count)
        {
            yield return Wait.EndOfFrame;
            performNext();
            if (next < count)
                yield return Wait.EndOfFrame;
        }
    }

    private void performNext()
    {
        block(items[next], next);
        next++;
    }
}
