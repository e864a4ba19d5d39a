/*
 * Each step receives the same callback, and the call that brings the count up to the list's length
 * completes the whole.
 */
namespace Orvo.Queues;

/// <summary>Starts all its steps in order and completes when all have.</summary>
public class Parallel(params IQueueable[] items) : Base
{
    private readonly List<IQueueable> list = new(items);
    private int countDownLatch;

    public void Add(IQueueable item) => list.Add(item);

    public void Prepend(IQueueable item) => list.Insert(0, item);

    protected override void Execute()
    {
        countDownLatch = 0;
        // Without steps nobody would call back, so this completes at once.
        if (list.IsEmpty)
            Finished();
        else
            list.ForEach(item => item.Play(done));
    }

    private void done()
    {
        if (++countDownLatch == list.Count)
            Finished();
    }
}
