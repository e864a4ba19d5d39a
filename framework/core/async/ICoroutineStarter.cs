namespace Orvo.Async;

/// <summary>Runs iterator tasks that outlive scenes.</summary>
public interface ICoroutineStarter
{
    /// <summary>Starts a task; its first step runs before this returns.</summary>
    ICoroutine Add(IEnumerator task);

    void Remove(ICoroutine coroutine);
}
