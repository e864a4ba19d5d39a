namespace Orvo.Engine;

/// <summary>
/// A change over scaled game time. A new tween plays by itself unless it is paused or put into a sequence. One that
/// is killed, or whose target is destroyed, ends without calling back.
/// </summary>
public abstract class Tween
{
    // Frame times are floats, so eighteen sixtieths can fall just short of 0.3 seconds.
    private protected const float TimeTolerance = 1e-5f;

    private Ease ease;
    private Action? completed;
    private float elapsed;
    private bool isMember;

    private protected Tween(Ease ease)
    {
        this.ease = ease;
        Play();
    }

    public float Duration { get; private protected set; }

    /// <summary>What the tween is killed by, and ends with if it is a node or a component.</summary>
    public object? Target { get; private set; }

    public bool IsPlaying { get; private set; }

    public bool IsComplete { get; private set; }

    public bool IsKilled { get; private set; }

    internal virtual bool HasLostTarget => Target is Node { IsAlive: false } or Component { IsAlive: false };

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Sets what runs when the tween reaches its end, in place of anything set before.</summary>
    public Tween OnComplete(Action? action)
    {
        completed = action;
        return this;
    }

    public Tween For(object target)
    {
        Target = target;
        return this;
    }

    public void Play()
    {
        if (IsPlaying || IsComplete || IsKilled || isMember)
            return;
        IsPlaying = true;
        Runtime.Current.Motion.Add(this);
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;
        IsPlaying = false;
        Runtime.Current.Motion.Remove(this);
    }

    /// <summary>Jumps to the end and calls back.</summary>
    public void Complete()
    {
        if (!IsComplete)
            Seek(Duration);
    }

    /// <summary>Stops for good, leaving everything where it is.</summary>
    public void Kill()
    {
        Pause();
        IsKilled = true;
    }

    internal void JoinSequence()
    {
        if (isMember)
            throw new InvalidOperationException("A tween can be in one sequence only.");
        Pause();
        isMember = true;
    }

    internal void Advance(float seconds) => Seek(Math.Min(elapsed += seconds, Duration));

    /// <summary>Shows the state at a time, which an overshooting sequence may put outside the duration.</summary>
    internal void Seek(float time)
    {
        if (HasLostTarget)
            Kill();
        if (IsKilled)
            return;

        var isAtEnd = Math.Abs(time - Duration) <= TimeTolerance || Duration == 0;
        tryApply(isAtEnd ? 1 : ease.At(time / Duration));
        if (IsKilled || IsComplete || !(isAtEnd || time > Duration))
            return;

        Pause();
        IsComplete = true;
        if (completed is not null)
            Log.Guard(completed);
    }

    private protected abstract void Apply(float progress);

    private void tryApply(float progress)
    {
        try
        {
            Apply(progress);
        }
        catch (Exception exception)
        {
            Kill();
            if (exception is not DestroyedException)
                Log.Exception(exception);
        }
    }
}

/// <summary>A tween of one value, which reads where it starts from when it first runs.</summary>
public sealed class Tween<T> : Tween
    where T : struct
{
    private readonly Func<T> read;
    private readonly Action<T> write;
    private readonly Blend<T> blend;
    private T? start;
    private T end;

    public Tween(Func<T> read, Action<T> write, T to, float duration, Blend<T> blend)
        : base(Ease.OutQuad)
    {
        this.read = read;
        this.write = write;
        this.blend = blend;
        end = to;
        Duration = Math.Max(duration, 0);
    }

    /// <summary>Turns the tween round: the value jumps to the given one now, and returns to where it was.</summary>
    public Tween<T> AsFrom()
    {
        (start, end) = (end, read());
        write(start.Value);
        return this;
    }

    private protected override void Apply(float progress)
    {
        start ??= read();
        write(progress == 1 ? end : blend(start.Value, end, progress));
    }
}
