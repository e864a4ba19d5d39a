namespace Orvo.Queues;

/// <summary>A step whose work is a task on the task runner. It completes when that task ends.</summary>
public abstract class WaitingStep : Base
{
    protected sealed override void Execute() => CoroutineStarter.Instance.Add(run());

    protected abstract IEnumerator Work();

    private IEnumerator run()
    {
        yield return Work();
        Finished();
    }
}
