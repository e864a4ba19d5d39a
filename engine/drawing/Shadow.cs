namespace Orvo.Engine;

/// <summary>A copy of a shape's outline behind it.</summary>
/// <param name="Blur">How far the soft edge reaches beyond the outline; zero for a hard one.</param>
/// <param name="Offset">With y up, so a shadow that falls downwards has a negative y.</param>
/// <param name="Spread">How much larger than the shape it is on every side.</param>
public readonly record struct Shadow(Color Color, float Blur, Vector2 Offset = default, float Spread = 0)
{
    internal float Reach => Blur + Math.Max(Spread, 0) + Offset.Length();
}
