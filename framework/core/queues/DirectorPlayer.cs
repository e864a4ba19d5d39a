namespace Orvo.Queues;

/// <summary>Plays a timeline and waits until it ends, is stopped, switched off or destroyed.</summary>
public sealed class DirectorPlayer(Timeline director) : WaitingStep
{
    protected override IEnumerator Work()
    {
        if (director.IsActiveAndEnabled)
            director.Play();

        while (director is { IsActiveAndEnabled: true, IsPlaying: true } && director.Time < director.Duration)
            yield return null;
    }
}
