namespace Orvo.Timing;

/// <summary>Counts real seconds down, then keeps asking for a refill, with a pause between the requests.</summary>
public sealed class CountdownHelper
{
    public const int InitSeconds = 0;
    public const int RefillDelay = 10;

    private int secondsTotal;
    private int secondsLeft;
    private State state;
    private float lastFilled;

    private enum State
    {
        Initial,
        Countdown,
        WaitForRefill,
    }

    public int SecondsTotal => state == State.Countdown ? secondsTotal : 0;

    public int SecondsLeft => state == State.Countdown ? Math.Max(secondsLeft, 0) : 0;

    private bool hasRunOut => state != State.Initial && secondsLeft <= 0;

    /// <summary>Like <see cref="Fill"/>, except that zero seconds leave the helper idle.</summary>
    public void Init(int seconds) => start(seconds, seconds == InitSeconds ? State.Initial : State.Countdown);

    public void Fill(int seconds) => start(seconds, State.Countdown);

    /// <summary>True when the countdown, or the pause after it, has just run out.</summary>
    public bool TickAndCheckForRefill()
    {
        if (hasRunOut)
            start(RefillDelay, State.WaitForRefill);

        secondsLeft = secondsTotal - (int)MathF.Round(Clock.RealTime - lastFilled);
        return hasRunOut;
    }

    private void start(int seconds, State newState)
    {
        secondsTotal = secondsLeft = seconds;
        state = newState;
        lastFilled = Clock.RealTime;
    }
}
