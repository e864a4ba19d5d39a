namespace Orvo.Engine;

/// <summary>A line along the inside of a shape's outline.</summary>
/// <param name="Dash">About how long each dash and each gap is; zero for a solid line.</param>
public readonly record struct Border(Color Color, float Width, float Dash = 0);
