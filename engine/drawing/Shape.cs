/*
 * Draws a rounded rectangle, pill or ellipse in up to three layers: shadow, then fill, then
 * border. The layers share the context's one paint, so each sets what it needs and the border
 * clears what the fill left on it. Setters go through Set, which asks for a redraw only when the
 * value differs. The gradient shader and the dash effect are kept between frames and made again
 * when their inputs change.
 */
using SkiaSharp;

namespace Orvo.Engine;

/// <summary>
/// A rounded rectangle, pill or ellipse. <see cref="Graphic.Color"/> multiplies the fill, and its alpha also fades the
/// border and the shadow. Hits count in the whole rectangle.
/// </summary>
public sealed class Shape : Graphic
{
    private (Gradient Gradient, SKSize Size, SKShader Shader)? blend;
    private (float Length, SKPathEffect Effect)? dashes;

    public ShapeForm Form
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>
    /// Counts only for the Rectangle form. Drawing caps it at half the shorter side, and zero or
    /// less gives square corners.
    /// </summary>
    public float CornerRadius
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>A clear fill leaves only the border and the shadow.</summary>
    public Color Fill
    {
        get;
        set => Set(ref field, value);
    } = Color.White;

    /// <summary>Takes the place of <see cref="Fill"/>.</summary>
    public Gradient? Gradient
    {
        get;
        set => Set(ref field, value);
    }

    public Border? Border
    {
        get;
        set => Set(ref field, value);
    }

    public Shadow? Shadow
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Whether something else always hides the shape's inside, so that its shadow need not be drawn there.</summary>
    public bool IsCovered
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>
    /// The border adds nothing here, since its line is inset by half its width and stays within the
    /// bounds.
    /// </summary>
    protected internal override float Overhang => Shadow?.Reach ?? 0;

    protected internal override void Draw(in DrawContext context)
    {
        if (context.Bounds.Width <= 0 || context.Bounds.Height <= 0)
            return;
        if (Shadow is { } shadow)
            drawShadow(context, shadow);
        drawFill(context);
        if (Border is { Width: > 0 } border)
            drawBorder(context, border);
    }

    private void drawShadow(in DrawContext context, Shadow shadow)
    {
        var outline = SKRect.Inflate(context.Bounds, shadow.Spread, shadow.Spread);
        // The offset has y up while the canvas counts y downwards, hence the sign.
        outline.Offset(shadow.Offset.X, -shadow.Offset.Y);
        var radii = radiiOf(outline, shadow.Spread);
        context.Paint.Color = faded(shadow.Color, context);
        if (shadow.Blur < 1)
        {
            context.Canvas.DrawRoundRect(outline, radii, context.Paint);
            return;
        }

        // The middle may be left out only if the fill hides it. On a large outline the hole starts
        // at least a blur inside the shadow's edge; with blur 10, spread 2 and offset 6 that is
        // still 10 - 2 - 6 = 2 units inside the shape.
        var isCovered =
            context.Tint.Alpha == byte.MaxValue
            && Material is null
            && (Gradient?.IsOpaque ?? Fill.A >= 1)
            && shadow.Offset.Length() + shadow.Spread <= shadow.Blur;
        SoftShadow.Draw(context, outline, radii, shadow.Blur, isCovered || IsCovered);
    }

    private void drawFill(in DrawContext context)
    {
        var paint = context.Paint;
        paint.Color = context.Tint;
        if (Material is not null)
        {
            ApplyMaterial(context, Material, context.Bounds);
        }
        else if (Gradient is not null)
        {
            paint.Shader = shaderOf(Gradient, context.Bounds.Size);
            ApplyTint(paint);
        }
        else
        {
            // The alpha of Color is set to one here because faded multiplies Alpha in; otherwise
            // it would count twice.
            paint.Color = faded(Fill * Color.WithAlpha(1), context);
        }
        var radii = radiiOf(context.Bounds, 0);
        // Only square corners allow the smaller rectangle, as rounding would otherwise follow the
        // cut edges.
        context.Canvas.DrawRoundRect(
            Material is null && radii.IsEmpty ? seenPart(context) : context.Bounds,
            radii,
            paint
        );
    }

    private void drawBorder(in DrawContext context, Border border)
    {
        var line = SKRect.Inflate(context.Bounds, -border.Width / 2, -border.Width / 2);
        var radii = radiiOf(line, -border.Width / 2);
        var paint = context.Paint;
        paint.Shader = null;
        paint.ColorFilter = null;
        paint.Color = faded(border.Color, context);
        paint.IsStroke = true;
        paint.StrokeWidth = border.Width;
        if (border.Dash > 0)
            paint.PathEffect = dashesAround(line, radii, border.Dash);
        context.Canvas.DrawRoundRect(line, radii, paint);
    }

    // A little beyond where a gradient turns clear, so that the soft edge lies where it is clear anyway.
    private SKRect seenPart(in DrawContext context)
    {
        const float EdgePixels = 2;

        if (Gradient?.VisiblePart(context.Bounds.Size) is not { } part)
            return context.Bounds;
        // Growing an empty part by the margin would make it visible.
        if (part.IsEmpty)
            return part;
        var margin = EdgePixels / context.PixelsPerUnit;
        return SKRect.Intersect(SKRect.Inflate(part, margin, margin), context.Bounds);
    }

    /// <summary>
    /// Growth keeps corners concentric: radius 8 becomes 12 for a spread of 4, and 7 on the centre
    /// line of a border 2 wide. Square corners stay square, and a negative result becomes zero.
    /// </summary>
    private SKSize radiiOf(SKRect outline, float growth)
    {
        if (Form == ShapeForm.Ellipse)
            return new SKSize(outline.Width / 2, outline.Height / 2);

        var largest = Math.Min(outline.Width, outline.Height) / 2;
        var rounded = CornerRadius > 0 ? CornerRadius + growth : 0;
        var radius = Math.Max(0, Form == ShapeForm.Pill ? largest : Math.Min(rounded, largest));
        return new SKSize(radius, radius);
    }

    private SKColor faded(Color color, in DrawContext context) =>
        color.WithAlpha(color.A * Alpha * context.Opacity).ToSkia();

    private SKShader shaderOf(Gradient gradient, SKSize size)
    {
        if (blend is not { } known || known.Gradient != gradient || known.Size != size)
        {
            blend?.Shader.Dispose();
            blend = known = (gradient, size, gradient.CreateShader(size));
        }
        return known.Shader;
    }

    // A whole number of dashes goes around, so that no odd one shows where the line closes.
    private SKPathEffect dashesAround(SKRect line, SKSize radii, float dash)
    {
        // Each corner of radius r replaces 2r of straight line by a quarter circle. A 100 by 50
        // line with radius 10 measures about 282.8; a dash of 10 then gives 14 pairs of dash and
        // gap, each half about 10.1 long. At least one pair remains however long the dash.
        var perimeter = 2 * (line.Width + line.Height) - (4 - MathF.PI) * (radii.Width + radii.Height);
        var length = perimeter / Math.Max(1, MathF.Round(perimeter / (2 * dash))) / 2;
        if (dashes is not { } known || known.Length != length)
        {
            dashes?.Effect?.Dispose();
            dashes = known = (length, SKPathEffect.CreateDash([length, length], 0));
        }
        return known.Effect;
    }
}
