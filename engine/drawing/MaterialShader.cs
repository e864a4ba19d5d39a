/*
 * Rebuilds a shader through Material.CreateShader only when the tuple of its inputs differs from
 * the last one, and owns the result until the next rebuild or Release.
 */
using SkiaSharp;

namespace Orvo.Engine;

/// <summary>One graphic's shader for its material, kept for as long as nothing that went into it changes.</summary>
internal sealed class MaterialShader
{
    private (Material, int Version, float Time, SKRect, SKImage?, float ScreenScale) inputs;
    private SKShader? shader;

    public SKShader For(Material material, SKRect area, SKImage? image, float pixelsPerUnit)
    {
        // A material that isn't animated puts 0 in place of the time, so its shader outlives the
        // frame.
        var wanted = (
            material,
            material.Version,
            material.IsAnimated ? Clock.Time : 0,
            area,
            image,
            Screen.PixelsPerUnit
        );
        if (shader is not null && wanted == inputs)
            return shader;

        Release();
        inputs = wanted;
        return shader = material.CreateShader(area, image, pixelsPerUnit);
    }

    public void Release()
    {
        shader?.Dispose();
        shader = null;
        inputs = default;
    }
}
