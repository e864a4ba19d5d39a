namespace Orvo.Engine;

/// <summary>The outline of a shape.</summary>
public enum ShapeForm
{
    /// <summary>A rectangle, rounded by the shape's corner radius.</summary>
    Rectangle,
    Pill,
    Ellipse,
}
