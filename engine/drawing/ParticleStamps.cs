/*
 * Renders one square alpha image per particle look when the class is first used, and hands the
 * same images out from then on. Each look is drawn in a plane from -1 to 1 that the canvas matrix
 * maps onto the pixels. The helpers share one paint, and what one sets on it stays for the next.
 */
using SkiaSharp;

namespace Orvo.Engine;

/// <summary>The images of the particle looks. They hold only alpha, so a paint's colour tints them at no cost.</summary>
internal static class ParticleStamps
{
    private const int Side = 128;

    /// <summary>
    /// Indexed by the enum's number, which works while the looks count up from 0 without gaps.
    /// </summary>
    private static readonly SKImage[] stamps = Array.ConvertAll(Enum.GetValues<ParticleLook>(), create);

    public static SKImage For(ParticleLook look) => stamps[(int)look];

    // Each is drawn from -1 to 1, inside a clear rim that keeps its edge smooth.
    private static SKImage create(ParticleLook look)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side, SKColorType.Alpha8));
        using var paint = new SKPaint { IsAntialias = true };
        var canvas = surface.Canvas;
        canvas.Translate(Side / 2, Side / 2);
        // One unit becomes 64 - 2 = 62 pixels, which leaves 2 clear on each side.
        canvas.Scale(Side / 2 - 2);
        switch (look)
        {
            case ParticleLook.Sparkle:
                // The star comes first because drawGlow leaves its gradient on the paint.
                drawStar(canvas, paint);
                drawGlow(canvas, paint, 0.7f);
                break;
            case ParticleLook.Glow:
                drawGlow(canvas, paint, 1);
                break;
            case ParticleLook.Confetti:
                canvas.DrawRoundRect(-1, -0.6f, 2, 1.2f, 0.15f, 0.15f, paint);
                break;
            case ParticleLook.Ring:
                paint.IsStroke = true;
                // Half the stroke reaches outwards, so the ring ends at 0.95 + 0.05 = 1.
                paint.StrokeWidth = 0.1f;
                canvas.DrawCircle(0, 0, 0.95f, paint);
                break;
        }
        return surface.Snapshot();
    }

    private static void drawStar(SKCanvas canvas, SKPaint paint)
    {
        using var star = SKPath.ParseSvgPathData("M0-1Q.08-.08 1 0Q.08.08 0 1Q-.08.08-1 0Q-.08-.08 0-1Z");
        canvas.DrawPath(star, paint);
    }

    private static void drawGlow(SKCanvas canvas, SKPaint paint, float radius)
    {
        SKColor[] falloff = [SKColors.Black, SKColors.Black.WithAlpha(70), SKColors.Empty];
        using var glow = SKShader.CreateRadialGradient(default, radius, falloff, SKShaderTileMode.Clamp);
        paint.Shader = glow;
        canvas.DrawCircle(0, 0, radius, paint);
    }
}
