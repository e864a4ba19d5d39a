namespace Orvo.Queues;

/// <summary>Plays a tween, which is paused until then. The step takes over the tween's completion handler.</summary>
public sealed class MotionStep : Base
{
    private readonly Tween tween;
    private bool isFinished;

    public MotionStep(Tween tween)
    {
        this.tween = tween;
        tween.Pause();
    }

    /// <summary>Jumps a playing tween to its end.</summary>
    public void Complete()
    {
        if (tween.IsPlaying && !tween.IsComplete)
            tween.Complete();
    }

    /// <summary>Stops the tween where it is, for good, and completes the step.</summary>
    public void Abort()
    {
        tween.Kill();
        finishOnce();
    }

    protected override void Execute()
    {
        isFinished = false;
        tween.OnComplete(finishOnce);
        tween.Play();
    }

    private void finishOnce()
    {
        if (isFinished)
            return;

        isFinished = true;
        Finished();
    }
}
