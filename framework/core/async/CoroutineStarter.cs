/*
 * Runs tasks as routines on a single component, which Instance creates on first use and again once
 * the held one is no longer alive. Add wraps the routine in a handle, through which Remove stops
 * it.
 */
namespace Orvo.Async;

/// <summary>The one task runner. It survives scene loads, and so do its tasks.</summary>
public sealed class CoroutineStarter : Component, ICoroutineStarter
{
    private static readonly RunLocal<CoroutineStarter?> instance = new(() => null);

    public static CoroutineStarter Instance =>
        instance.Value is { IsAlive: true } existing ? existing : instance.Value = create();

    public ICoroutine Add(IEnumerator task) => new EngineCoroutine(StartTask(task));

    public void Remove(ICoroutine coroutine)
    {
        // Only handles made by Add carry a Routine to stop; null is rejected too.
        if (coroutine is not EngineCoroutine running)
            throw new ArgumentException("coroutine must be a EngineCoroutine");

        running.OriginalCoroutine.Stop();
    }

    private static CoroutineStarter create()
    {
        var node = Node.CreateInScene("_CoroutineStarter");
        node.SurvivesSceneLoads = true;
        return node.Add<CoroutineStarter>();
    }

    private sealed record EngineCoroutine(Routine OriginalCoroutine) : ICoroutine;
}
