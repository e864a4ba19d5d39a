namespace Ostralbum.Utils;

/// <summary>Runs an action only when some time has passed since its last run, or since the guard was made.</summary>
public sealed class TimingGuard(Action action, float timeout)
{
    private double lastTime = Clock.Time;

    public void Dispatch()
    {
        if (Clock.Time - lastTime <= timeout)
            return;

        action();
        updateLastTime();
    }

    private void updateLastTime() => lastTime = Clock.Time;
}
