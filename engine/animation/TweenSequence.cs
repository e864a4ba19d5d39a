namespace Orvo.Engine;

/// <summary>
/// Tweens and actions on one time line. An ease bends that line; where it overshoots, the tweens at either end of
/// the line overshoot with it. Killing by target finds the sequence by its own target only, never by its members'.
/// </summary>
public sealed class TweenSequence() : Tween(Ease.Linear)
{
    private readonly List<Entry> entries = [];
    private float lastAppended;

    internal override bool HasLostTarget
    {
        get
        {
            var tweens = entries.Select(entry => entry.Tween).OfType<Tween>();
            return base.HasLostTarget || (tweens.Any() && tweens.All(tween => tween.HasLostTarget));
        }
    }

    /// <summary>Starts a tween when everything so far has ended.</summary>
    public TweenSequence Append(Tween tween) => Insert(lastAppended = Duration, tween);

    public TweenSequence Append(Action action) => Insert(lastAppended = Duration, action);

    /// <summary>Starts a tween together with the one appended last.</summary>
    public TweenSequence Join(Tween tween) => Insert(lastAppended, tween);

    public TweenSequence Insert(float time, Tween tween)
    {
        tween.JoinSequence();
        return add(new Entry(time, tween, null));
    }

    public TweenSequence Insert(float time, Action action) => add(new Entry(time, null, action));

    /// <summary>Appends a pause.</summary>
    public TweenSequence Wait(float seconds)
    {
        Duration += seconds;
        return this;
    }

    private protected override void Apply(float progress)
    {
        var time = progress * Duration;

        // An ease can run backwards. Later tweens are wound back first, so that earlier ones have the last word.
        for (var index = entries.Count - 1; index >= 0; index--)
        {
            if (entries[index] is { ShownTime: > 0, Tween: { } tween } entry && !hasReached(entry, time))
                show(entry, tween, 0);
        }

        for (var index = 0; index < entries.Count && !IsKilled && hasReached(entries[index], time); index++)
            run(entries[index], time);
    }

    private TweenSequence add(Entry entry)
    {
        entries.Insert(entries.FindLastIndex(other => other.Start <= entry.Start + TimeTolerance) + 1, entry);
        Duration = Math.Max(Duration, entry.End);
        return this;
    }

    private void run(Entry entry, float time)
    {
        if (entry.Tween is { } tween)
        {
            var isLast = entry.End >= Duration - TimeTolerance;
            show(entry, tween, isLast ? time - entry.Start : Math.Min(time - entry.Start, tween.Duration));
        }
        else if (entry is { ShownTime: null, Action: { } action })
        {
            entry.ShownTime = 0;
            Log.Guard(action);
        }
    }

    private static bool hasReached(Entry entry, float time) => entry.Start <= Math.Max(time, 0) + TimeTolerance;

    // A member that has ended writes nothing more, which leaves its value to others.
    private static void show(Entry entry, Tween tween, float time)
    {
        var shown = tween.Duration == 0 ? 0 : time;
        if (entry.ShownTime == shown)
            return;
        entry.ShownTime = shown;
        tween.Seek(shown);
    }

    private sealed record Entry(float Start, Tween? Tween, Action? Action)
    {
        public float End => Start + (Tween?.Duration ?? 0);

        public float? ShownTime { get; set; }
    }
}
