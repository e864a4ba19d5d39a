namespace Orvo.Queues;

/// <summary>Plays its steps one after another, also those added while it runs.</summary>
public class Script(params IQueueable[] items) : Base
{
    private readonly List<IQueueable> list = new(items);
    private int currentIndex = -1;

    /// <summary>Once this is destroyed, the script plays no further step and never completes.</summary>
    public Component? Owner { get; init; }

    public void Add(IQueueable item) => list.Add(item);

    public void Prepend(IQueueable item) => list.Insert(0, item);

    protected override void Execute()
    {
        currentIndex = -1;
        proceed();
    }

    private void proceed()
    {
        if (Owner is { IsAlive: false })
            return;

        if (++currentIndex < list.Count)
            list[currentIndex].Play(proceed);
        else
            Finished();
    }
}
