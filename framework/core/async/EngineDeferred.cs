namespace Orvo.Async;

/// <summary>A timer on the task runner.</summary>
public sealed class EngineDeferred(float seconds, Action? callback) : IDeferred
{
    private ICoroutine? runningCoroutine;

    public float Seconds { get; set; } = seconds;

    public Action? Callback { get; set; } = callback;

    public bool Finished { get; set; }

    public bool Aborted { get; set; }

    /// <summary>Starting a timer that is already waiting does not postpone it: the first wait to end calls back.</summary>
    public void Start()
    {
        Finished = false;
        if (Seconds > 0)
            runningCoroutine = CoroutineStarter.Instance.Add(wait());
        else
            expire();
    }

    public void Abort()
    {
        if (!Finished && runningCoroutine is not null)
            CoroutineStarter.Instance.Remove(runningCoroutine);

        Finished = true;
        Aborted = true;
    }

    private IEnumerator wait()
    {
        yield return Wait.Seconds(Seconds);
        if (!Finished)
            expire();
    }

    private void expire()
    {
        Finished = true;
        try
        {
            Callback?.Invoke();
        }
        catch (DestroyedException exception)
        {
            // Timers outlive scenes, so finding their view gone is routine.
            Log.Info(exception.Message);
        }
    }
}
