using SkiaSharp;

namespace Orvo.Engine;

/// <summary>Something that is drawn in its node's rectangle and that the pointer can hit.</summary>
public abstract class Graphic : Visual
{
    private SKColorFilter? tintFilter;
    private SKColor filterColor;
    private MaterialShader? materialShader;

    public Color Color
    {
        get;
        set => Set(ref field, value);
    } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the pointer stops here. A transparent graphic takes hits like any other.</summary>
    public bool TakesHits
    {
        get;
        set => Set(ref field, value);
    } = true;

    /// <summary>The shader that fills a picture or a shape in place of its own colours.</summary>
    public Material? Material
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>How far the drawing can reach beyond the rectangle.</summary>
    protected internal virtual float Overhang => 0;

    /// <summary>Whether the graphic stays upright and turned to the viewer whatever its node's rotation.</summary>
    internal virtual bool FacesViewer => false;

    internal override int Revision => HashCode.Combine(base.Revision, Material?.Version);

    /// <summary>Whether a point of the node's own space counts as a hit.</summary>
    public virtual bool Contains(Vector2 local) => Node.Rect.Contains(local);

    /// <summary>Draws the graphic. It must not change the tree.</summary>
    protected internal virtual void Draw(in DrawContext context) { }

    /// <summary>Makes <see cref="Color"/> multiply an image or a shader, to which a paint lends only its alpha.</summary>
    protected void ApplyTint(SKPaint paint)
    {
        var color = Color.WithAlpha(1).ToSkia();
        if (color == SKColors.White)
            return;
        if (color != filterColor)
        {
            tintFilter?.Dispose();
            tintFilter = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
            filterColor = color;
        }
        paint.ColorFilter = tintFilter;
    }

    /// <summary>Sets the context's paint up to fill an area with a material.</summary>
    protected void ApplyMaterial(in DrawContext context, Material material, SKRect area, SKImage? image = null)
    {
        materialShader ??= new MaterialShader();
        context.Paint.Shader = materialShader.For(material, area, image, context.PixelsPerUnit);
        ApplyTint(context.Paint);
        if (material.IsAnimated)
            context.KeepDrawing();
    }

    // A shader would keep the pixels of its textures from being freed.
    protected override void OnDisable() => materialShader?.Release();
}
