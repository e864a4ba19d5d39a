namespace Orvo.Queues;

/// <summary>Plays a single clip and waits, for at least a frame, until it no longer plays.</summary>
public sealed class QAnimation(Timeline animation) : Base
{
    private bool isFinished;

    /// <summary>Stops the clip and completes the step.</summary>
    public void Abort()
    {
        animation.Stop();
        finishOnce();
    }

    protected override void Execute()
    {
        isFinished = false;
        animation.Play();
        CoroutineStarter.Instance.Add(waitForEnd());
    }

    private IEnumerator waitForEnd()
    {
        do
        {
            yield return null;
        } while (animation is { IsActiveAndEnabled: true, IsPlaying: true });
        finishOnce();
    }

    private void finishOnce()
    {
        if (isFinished)
            return;

        isFinished = true;
        Finished();
    }
}
