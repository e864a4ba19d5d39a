/*
 * Holds components waiting to start, started ones that have frame steps, and pending destructions.
 * Update and LateUpdate first start what is waiting, then step the list; FlushDestroyed runs the
 * destructions.
 */
namespace Orvo.Engine;

/// <summary>Runs the per-frame steps of one run's components, and the destructions at the end of a frame.</summary>
internal sealed class Lifecycle
{
    private readonly Queue<Component> starting = new();
    private readonly List<Component> updating = [];
    private readonly Queue<Action> destructions = new();

    public void QueueStart(Component component) => starting.Enqueue(component);

    public void QueueDestruction(Action destroy) => destructions.Enqueue(destroy);

    public void Update()
    {
        startPending();
        updating.RemoveAll(static component => !component.IsAlive);
        forEachRunning(static component => component.RunUpdate());
    }

    public void LateUpdate()
    {
        startPending();
        forEachRunning(static component => component.RunLateUpdate());
    }

    public void FlushDestroyed()
    {
        // A destruction queued by another one still runs in this flush.
        while (destructions.TryDequeue(out var destroy))
            destroy();
    }

    private void startPending()
    {
        while (starting.TryDequeue(out var component))
        {
            if (component.TryStart() && component.HasFrameSteps)
                updating.Add(component);
        }
    }

    private void forEachRunning(Action<Component> step)
    {
        // A step must not change this list, or the enumeration throws; a component queued by a
        // step waits in starting until the next startPending.
        foreach (var component in updating)
        {
            if (component.IsActiveAndEnabled)
                Log.Guard(component, step);
        }
    }
}
