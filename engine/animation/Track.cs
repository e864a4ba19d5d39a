namespace Orvo.Engine;

/// <summary>One property that a clip animates.</summary>
internal abstract class Track
{
    public abstract float Duration { get; }

    /// <summary>Notes the property's present value, to fade from or to return to.</summary>
    public abstract Hold Capture();

    /// <summary>A track together with the value that its property had at one moment.</summary>
    public abstract class Hold
    {
        /// <summary>Writes the track's value at a time, mixed into the noted one by a weight from 0 to 1.</summary>
        public abstract void Show(float time, float weight);

        public void Restore() => Show(0, 0);
    }
}

/// <param name="mix">How values mix in a cross-fade, which for angles is not how they run between keyframes.</param>
internal sealed class Track<T>(Func<T> read, Action<T> write, Curve<T> curve, Blend<T> mix) : Track
{
    public override float Duration => curve.Duration;

    public override Hold Capture() => new ValueHold(this, read());

    private void show(T noted, float time, float weight) =>
        write(
            weight <= 0 ? noted
            : weight >= 1 ? curve.At(time)
            : mix(noted, curve.At(time), weight)
        );

    private sealed class ValueHold(Track<T> track, T noted) : Hold
    {
        public override void Show(float time, float weight) => track.show(noted, time, weight);
    }
}
