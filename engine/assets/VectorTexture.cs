using SkiaSharp;

namespace Orvo.Engine;

/// <summary>Vector art, rasterised at the sizes at which it is shown so that each showing costs one textured quad.</summary>
internal sealed class VectorTexture(string name, SKPicture picture)
    : Texture(name, new Vector2(picture.CullRect.Width, picture.CullRect.Height))
{
    private const int MostRasters = 6;
    private const float LongestSide = 4096;

    // The most recently used one comes last.
    private readonly List<SKImage> rasters = [];
    private SKSizeI? beingPrepared;
    private bool isDamaged;

    public override bool IsResident => rasters.Count > 0;

    /// <summary>Reads a drawing that the content builder has recorded; none if the file is damaged.</summary>
    public static VectorTexture? Open(string name, string file) =>
        SKPicture.Deserialize(File.ReadAllBytes(file)) is { CullRect.IsEmpty: false } picture
            ? new VectorTexture(name, picture)
            : null;

    internal override SKImage? ImageFor(Vector2 pixels)
    {
        var wanted = rasterSize(pixels);
        var hasLostSome = dropLost();
        if (find(wanted) is { } known)
            return Shown(known);
        if (isDamaged)
            return null;

        // What the GPU has lost is drawn again aside, and not in a frame.
        if (hasLostSome)
        {
            Prepare(pixels);
            return null;
        }

        // If rasterising throws, the renderer logs it once and not in every frame.
        isDamaged = true;
        var raster = rasterise(wanted);
        isDamaged = false;
        return Shown(adopt(raster));
    }

    internal override void Prepare(Vector2 pixels)
    {
        var wanted = rasterSize(pixels);
        if (isDamaged || beingPrepared == wanted || find(wanted) is not null)
            return;

        beingPrepared = wanted;
        Textures.MakeInBackground(
            () => rasterise(wanted),
            raster =>
            {
                beingPrepared = null;
                if (raster is not null && find(wanted) is null)
                {
                    adopt(raster);
                    Textures.Upload(this);
                }
                else
                    raster?.Dispose();
            }
        );
    }

    internal override bool IsBeingPrepared => beingPrepared is not null;

    internal override long PixelsInMemory => PixelsIn(rasters);

    internal override void MoveToGpu(GRContext gpu)
    {
        for (var i = 0; i < rasters.Count; i++)
            rasters[i] = MovedToGpu(rasters[i], gpu);
    }

    internal override void Free()
    {
        rasters.ForEach(Release);
        rasters.Clear();
    }

    private static SKSizeI rasterSize(Vector2 pixels)
    {
        var limited = Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new Vector2(LongestSide));
        return new SKSizeI((int)limited.X, (int)limited.Y);
    }

    // The slack spares a window that is being resized a new raster for every pixel.
    private static bool serves(int has, int wanted) => has >= wanted * 0.97f && has <= wanted * 1.15f;

    private SKImage? find(SKSizeI wanted)
    {
        for (var i = rasters.Count - 1; i >= 0; i--)
        {
            var raster = rasters[i];
            if (!serves(raster.Width, wanted.Width) || !serves(raster.Height, wanted.Height))
                continue;
            rasters.RemoveAt(i);
            rasters.Add(raster);
            return raster;
        }
        return null;
    }

    private bool dropLost()
    {
        if (!rasters.Exists(IsLost))
            return false;
        foreach (var raster in rasters.FindAll(IsLost))
        {
            rasters.Remove(raster);
            Release(raster);
        }
        return true;
    }

    private SKImage rasterise(SKSizeI pixels)
    {
        using var bitmap = new SKBitmap(pixels.Width, pixels.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(pixels.Width / Size.X, pixels.Height / Size.Y);
        canvas.DrawPicture(picture);
        return ToImage(bitmap);
    }

    private SKImage adopt(SKImage raster)
    {
        if (rasters.Count == MostRasters)
        {
            Release(rasters[0]);
            rasters.RemoveAt(0);
        }
        rasters.Add(raster);
        Textures.Track(this);
        return raster;
    }
}
