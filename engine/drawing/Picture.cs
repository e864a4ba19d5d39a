/*
 * Draws a texture into the node's rectangle in one of several modes, or fills it with a material
 * that gets the texture's image. Draw first finds the area the whole texture would take, then asks
 * the texture for an image with enough pixels for it, and last picks the way to paint. Prepare
 * makes the same size calculation ahead of drawing, so both must keep using areaIn and pixelsFor.
 */
using SkiaSharp;

namespace Orvo.Engine;

/// <summary>Shows a texture, a material or both. With neither it draws nothing.</summary>
public sealed class Picture : Graphic
{
    private Sprite? sprite;
    private Texture? texture;

    public Sprite? Sprite
    {
        get => sprite;
        set
        {
            // Goes first, since the Texture setter clears the sprite when the texture changes.
            Texture = value?.Texture;
            sprite = value;
        }
    }

    public Texture? Texture
    {
        get => texture;
        set
        {
            if (Set(ref texture, value))
                sprite = null;
        }
    }

    /// <summary>A material fills the whole picture, and so knows neither slices nor tiles.</summary>
    public PictureMode Mode
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>The width and the height of a sliced picture's corners, in the texture's units.</summary>
    public Vector2 Corner
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>How many of the texture's units a tiled picture fits into one of its own.</summary>
    public float TileDensity
    {
        get;
        set => Set(ref field, value);
    } = 1;

    /// <summary>
    /// A live texture's version counts too, as it can change while the field holds the same object.
    /// </summary>
    internal override int Revision => HashCode.Combine(base.Revision, (texture as LiveTexture)?.Version);

    protected internal override void Draw(in DrawContext context)
    {
        if (context.Bounds.Width <= 0 || context.Bounds.Height <= 0)
            return;

        var area = areaIn(context.Bounds);
        var image = texture?.ImageFor(pixelsFor(texture, area, context.PixelsPerUnit));
        if (Material is not null)
        {
            ApplyMaterial(context, Material, area, image);
            // With Cover the area sticks out of the bounds. The material still spans all of it,
            // and only the part inside is painted.
            context.Canvas.DrawRect(SKRect.Intersect(area, context.Bounds), context.Paint);
        }
        else if (texture is not null && image is not null)
        {
            ApplyTint(context.Paint);
            // Image pixels per texture unit: 200 pixels for a texture 100 wide give 2.
            var density = new Vector2(image.Width, image.Height) / texture.Size;
            if (Mode == PictureMode.Sliced)
                drawSliced(context, image, density);
            else if (Mode == PictureMode.Tiled)
                drawTiled(context, image, density * TileDensity);
            else
                drawWhole(context, image, area);
        }
    }

    internal bool IsWaitingForPixels => texture?.IsBeingPrepared == true;

    /// <summary>
    /// A scale of 0 makes the logarithm in pixelsFor negative infinity, which its lower limit turns
    /// into no steps, so this asks for the size at rest.
    /// </summary>
    internal void Prepare() =>
        texture?.Prepare(pixelsFor(texture, areaIn(SKRect.Create(Node.Rect.Width, Node.Rect.Height)), 0));

    private SKRect areaIn(SKRect bounds)
    {
        if (texture is null || Mode is not (PictureMode.KeepAspect or PictureMode.Cover))
            return bounds;

        // For a square texture of 100 in bounds of 200 by 100 the room is (2, 1): Cover takes 2
        // and gets 200 by 200 from y = -50, KeepAspect takes 1 and gets 100 by 100 from x = 50.
        var room = new Vector2(bounds.Width, bounds.Height) / texture.Size;
        var size = texture.Size * (Mode == PictureMode.Cover ? Math.Max(room.X, room.Y) : Math.Min(room.X, room.Y));
        return SKRect.Create(bounds.MidX - size.X / 2, bounds.MidY - size.Y / 2, size.X, size.Y);
    }

    // Never less than the size at rest, and more only in coarse steps, so that a picture whose scale is animated does
    // not have its vector art rasterised in every frame.
    private Vector2 pixelsFor(Texture shown, SKRect area, float pixelsPerUnit)
    {
        const float Step = 1.5f;
        const float UnnoticedStretch = 1.12f;

        var atRest = Screen.PixelsPerUnit;
        // With 1 pixel per unit at rest, scales up to 1.12 add no step, those up to 1.68 one (1.5
        // times the size), and the next two (2.25 times).
        var steps = Math.Max(0, MathF.Ceiling(MathF.Log(pixelsPerUnit / (atRest * UnnoticedStretch), Step)));
        var size = Mode is PictureMode.Sliced or PictureMode.Tiled ? shown.Size : new Vector2(area.Width, area.Height);
        return size * atRest * MathF.Pow(Step, steps);
    }

    private static void drawWhole(in DrawContext context, SKImage image, SKRect area)
    {
        var shown = SKRect.Intersect(area, context.Bounds);
        var size = new Vector2(area.Width, area.Height);
        var density = new Vector2(image.Width, image.Height) / size;
        var source = SKRect.Create(image.Width, image.Height);
        // Negative amounts crop the image evenly. An area of 200 by 200 shown as 200 by 100 from
        // 100 by 100 pixels has density 0.5, so 25 rows go at the top and at the bottom.
        source.Inflate((shown.Width - area.Width) / 2 * density.X, (shown.Height - area.Height) / 2 * density.Y);
        var sampling = Texture.SamplingFor(image, size * context.PixelsPerUnit);
        context.Canvas.DrawImage(image, source, shown, sampling, context.Paint);
    }

    private void drawSliced(in DrawContext context, SKImage image, Vector2 density)
    {
        // The limit leaves at least one pixel for the middle: 10 pixels allow corners of 4, and 11
        // allow 5.
        var x = Math.Clamp((int)MathF.Round(Corner.X * density.X), 0, (image.Width - 1) / 2);
        var y = Math.Clamp((int)MathF.Round(Corner.Y * density.Y), 0, (image.Height - 1) / 2);
        // The nine-patch draws its corners at one canvas unit per image pixel. Shrinking the
        // canvas by the density brings them back to Corner's units, and the target rectangle grows
        // by as much to still fill the bounds.
        context.Canvas.Scale(1 / density.X, 1 / density.Y);
        context.Canvas.DrawImageNinePatch(
            image,
            new SKRectI(x, y, image.Width - x, image.Height - y),
            SKRect.Create(context.Bounds.Width * density.X, context.Bounds.Height * density.Y),
            SKFilterMode.Linear,
            context.Paint
        );
    }

    /// <summary>
    /// The density includes TileDensity here: 200 pixels at 2 per unit and a TileDensity of 2 give
    /// 4, so a tile is 50 units wide.
    /// </summary>
    private static void drawTiled(in DrawContext context, SKImage image, Vector2 density)
    {
        using var tiles = image.ToShader(
            SKShaderTileMode.Repeat,
            SKShaderTileMode.Repeat,
            Texture.SamplingFor(image, new Vector2(image.Width, image.Height) / density * context.PixelsPerUnit),
            SKMatrix.CreateScale(1 / density.X, 1 / density.Y)
        );
        context.Paint.Shader = tiles;
        context.Canvas.DrawRect(context.Bounds, context.Paint);
    }
}
