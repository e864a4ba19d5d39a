namespace Orvo.Engine;

/// <summary>A value that is picked at random between two bounds.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    internal float Pick(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
