namespace Orvo.Engine;

/// <summary>A value over time, through keyframes. Before the first and after the last it stays at their values.</summary>
public sealed class Curve<T>
{
    private readonly Blend<T> blend;
    private readonly Keyframe<T>[] keys;

    public Curve(Blend<T> blend, params Keyframe<T>[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.blend = blend;
        this.keys = [.. keys.OrderBy(key => key.Time)];
    }

    public float Duration => keys[^1].Time;

    public T At(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        return blend(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }
}
