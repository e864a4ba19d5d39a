using SkiaSharp;

namespace Orvo.Engine;

/// <summary>Draws blurred outlines as nine slices of a small stamp that is blurred only once.</summary>
internal sealed class SoftShadow
{
    private const int MostStamps = 128;

    // A blurred edge has no detail, so a wide one is stamped coarsely and enlarged.
    private const int BlurInPixels = 12;
    private const float SigmasInBlur = 2.5f;

    private static readonly RunLocal<SoftShadow> current = new(() => new SoftShadow());

    private readonly Dictionary<Outline, SKImage> stamps = [];
    private readonly int[] columns = new int[2];
    private readonly int[] rows = new int[2];
    private readonly SKLatticeRectType[] hollow = new SKLatticeRectType[9];
    private readonly SKColor[] unusedColors = new SKColor[9];

    private SoftShadow() => hollow[4] = SKLatticeRectType.Transparent;

    /// <param name="isCovered">Whether something opaque will hide the middle, which then is left out.</param>
    public static void Draw(in DrawContext context, SKRect outline, SKSize radii, float blur, bool isCovered) =>
        current.Value.draw(context, outline, radii, blur, isCovered);

    private void draw(in DrawContext context, SKRect outline, SKSize radii, float blur, bool isCovered)
    {
        var density = Math.Min(1, BlurInPixels / blur);
        var margin = (int)MathF.Round(blur * density);
        var (radiusX, radiusY) = ((int)(radii.Width * density), (int)(radii.Height * density));
        var stamp = stampOf(
            new Outline(side(outline.Width, radiusX), side(outline.Height, radiusY), radiusX, radiusY, margin)
        );
        (columns[0], columns[1]) = (stamp.Width / 2, stamp.Width / 2 + 1);
        (rows[0], rows[1]) = (stamp.Height / 2, stamp.Height / 2 + 1);

        var lattice = new SKLattice { XDivs = columns, YDivs = rows };
        if (isCovered)
            (lattice.RectTypes, lattice.Colors) = (hollow, unusedColors);

        var canvas = context.Canvas;
        canvas.Save();
        canvas.Translate(outline.Left, outline.Top);
        canvas.Scale(1 / density);
        var area = SKRect.Inflate(SKRect.Create(outline.Width * density, outline.Height * density), margin, margin);
        canvas.DrawImageLattice(stamp, lattice, area, SKFilterMode.Linear, context.Paint);
        canvas.Restore();

        // Beyond its two corners and their blur a side looks the same all along, and one pixel stands for the rest.
        int side(float length, int radius) => Math.Clamp((int)(length * density), 1, 2 * (radius + margin) + 1);
    }

    private SKImage stampOf(Outline outline)
    {
        if (stamps.TryGetValue(outline, out var stamp))
            return stamp;

        if (stamps.Count >= MostStamps)
        {
            foreach (var old in stamps.Values)
                old.Dispose();
            stamps.Clear();
        }

        var (width, height, radiusX, radiusY, margin) = outline;
        using var surface = SKSurface.Create(
            new SKImageInfo(width + 2 * margin, height + 2 * margin, SKColorType.Alpha8)
        );
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, margin / SigmasInBlur);
        using var paint = new SKPaint { IsAntialias = true, MaskFilter = blur };
        surface.Canvas.DrawRoundRect(margin, margin, width, height, radiusX, radiusY, paint);
        return stamps[outline] = surface.Snapshot();
    }

    private readonly record struct Outline(int Width, int Height, int RadiusX, int RadiusY, int Margin);
}
