using SkiaSharp;

namespace Orvo.Engine;

/// <summary>Colours that blend across a shape. Points are fractions of its rectangle, with (0, 0) at the bottom left.</summary>
public sealed class Gradient
{
    private readonly Func<SKColor[], float[]?, SKMatrix, SKShader> create;
    private readonly Color[] colors;
    private readonly float[]? stops;

    private Gradient(Func<SKColor[], float[]?, SKMatrix, SKShader> create, Color[] colors, float[]? stops = null) =>
        (this.create, this.colors, this.stops) = (create, colors, stops);

    internal bool IsOpaque => Array.TrueForAll(colors, static color => color.A >= 1);

    /// <summary>From the top to the bottom.</summary>
    public static Gradient Vertical(params Color[] colors) => Linear(Vector2.UnitY, Vector2.Zero, colors);

    /// <summary>From left to right.</summary>
    public static Gradient Horizontal(params Color[] colors) => Linear(Vector2.Zero, Vector2.UnitX, colors);

    public static Gradient Linear(Vector2 from, Vector2 to, params Color[] colors) =>
        new(
            (blend, stops, matrix) =>
                SKShader.CreateLinearGradient(from, to, blend, stops, SKShaderTileMode.Clamp, matrix),
            colors
        );

    /// <summary>From the middle to the edges.</summary>
    public static Gradient Radial(params Color[] colors) => Radial(new Vector2(0.5f), 0.5f, colors);

    public static Gradient Radial(Vector2 center, float radius, params Color[] colors) =>
        new(
            (blend, stops, matrix) =>
                SKShader.CreateRadialGradient(center, radius, blend, stops, SKShaderTileMode.Clamp, matrix),
            colors
        );

    /// <summary>The same colours at the given places from 0 to 1, rather than evenly spaced.</summary>
    public Gradient At(params float[] places) =>
        places.Length == colors.Length
            ? new Gradient(create, colors, places)
            : throw new ArgumentException("A gradient takes one place for each colour.");

    internal SKShader CreateShader(SKSize size) =>
        create(
            Array.ConvertAll(colors, SkiaExtensions.ToSkia),
            stops,
            new SKMatrix(size.Width, 0, 0, 0, -size.Height, size.Height, 0, 0, 1)
        );
}
