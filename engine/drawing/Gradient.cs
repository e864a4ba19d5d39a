using SkiaSharp;

namespace Orvo.Engine;

/// <summary>Colours that blend across a shape. Points are fractions of its rectangle, with (0, 0) at the bottom left.</summary>
public sealed class Gradient
{
    // Texels in the row of colours that a linear gradient is drawn from: about one for each pixel of a page's width.
    private const int RowLength = 512;

    private readonly Func<SKColor[], float[]?, SKMatrix, SKShader> create;
    private readonly Color[] colors;
    private readonly float[]? stops;

    // The line of a linear gradient, from place 0 to place 1; none for a radial one.
    private readonly (Vector2 From, Vector2 To)? line;
    private SKImage? row;

    private Gradient(
        Func<SKColor[], float[]?, SKMatrix, SKShader> create,
        Color[] colors,
        float[]? stops = null,
        (Vector2, Vector2)? line = null
    ) => (this.create, this.colors, this.stops, this.line) = (create, colors, stops, line);

    internal bool IsOpaque => Array.TrueForAll(colors, static color => color.A >= 1);

    /// <summary>From the top to the bottom.</summary>
    public static Gradient Vertical(params Color[] colors) => Linear(Vector2.UnitY, Vector2.Zero, colors);

    /// <summary>From left to right.</summary>
    public static Gradient Horizontal(params Color[] colors) => Linear(Vector2.Zero, Vector2.UnitX, colors);

    public static Gradient Linear(Vector2 from, Vector2 to, params Color[] colors) =>
        new(
            (blend, stops, matrix) =>
                SKShader.CreateLinearGradient(from, to, blend, stops, SKShaderTileMode.Clamp, matrix),
            colors,
            line: (from, to)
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
            ? new Gradient(create, colors, places, line)
            : throw new ArgumentException("A gradient takes one place for each colour.");

    /// <summary>
    /// The part of a rectangle of this size beyond which the gradient leaves every pixel clear, as a shadow that fades
    /// out does: drawing the rest would cost as much as drawing colour.
    /// </summary>
    internal SKRect VisiblePart(SKSize size)
    {
        var whole = SKRect.Create(size);
        if (line is not var (from, to) || from == to || (from.X != to.X && from.Y != to.Y))
            return whole;

        var (first, last) = (Array.FindIndex(colors, isSeen), Array.FindLastIndex(colors, isSeen));
        if (first < 0)
            return SKRect.Empty;
        var start = first > 0 ? placeOf(first - 1) : float.NegativeInfinity;
        var end = last < colors.Length - 1 ? placeOf(last + 1) : float.PositiveInfinity;

        // Places run from 0 at one end of the line to 1 at the other; the rectangle's fractions have y up.
        var isAcross = from.Y == to.Y;
        var (origin, length) = isAcross ? (from.X, to.X - from.X) : (from.Y, to.Y - from.Y);
        var (a, b) = (fraction(start), fraction(end));
        var (low, high) = (Math.Clamp(Math.Min(a, b), 0, 1), Math.Clamp(Math.Max(a, b), 0, 1));
        return isAcross
            ? new SKRect(low * size.Width, 0, high * size.Width, size.Height)
            : new SKRect(0, (1 - high) * size.Height, size.Width, (1 - low) * size.Height);

        float fraction(float place) => origin + place * length;
        static bool isSeen(Color color) => color.A > 0;
    }

    private float placeOf(int index) => stops?[index] ?? (colors.Length == 1 ? 0 : (float)index / (colors.Length - 1));

    /// <summary>
    /// The shader for a rectangle of a size. A linear gradient changes colour only along its line, so it is drawn from
    /// one row of its colours stretched along it, which software OpenGL samples for much less than it works
    /// out the gradient at every pixel.
    /// </summary>
    internal SKShader CreateShader(SKSize size)
    {
        var fractions = new SKMatrix(size.Width, 0, 0, 0, -size.Height, size.Height, 0, 0, 1);
        if (line is not var (from, to) || from == to)
            return create(Array.ConvertAll(colors, SkiaExtensions.ToSkia), stops, fractions);

        var start = fractions.MapPoint(from.X, from.Y);
        var along = fractions.MapPoint(to.X, to.Y) - start;
        // The row's length goes along the line, and its one pixel of height across it.
        var onto = new SKMatrix(along.X / RowLength, -along.Y, start.X, along.Y / RowLength, along.X, start.Y, 0, 0, 1);
        return (row ??= rowOfColours()).ToShader(
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            new SKSamplingOptions(SKFilterMode.Linear),
            onto
        );
    }

    // Each texel holds the colour at its middle, where filtering gives exactly that colour.
    private SKImage rowOfColours()
    {
        using var surface = SKSurface.Create(new SKImageInfo(RowLength, 1, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, 0),
            new SKPoint(RowLength, 0),
            Array.ConvertAll(colors, SkiaExtensions.ToSkia),
            stops,
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
        surface.Canvas.DrawPaint(paint);
        return surface.Snapshot();
    }
}
