using SkiaSharp;

namespace Orvo.Engine;

/// <summary>
/// A texture that keeps its encoded bytes, which are small, to make its pixels from. Where it is shown small, only a
/// reduced copy stays in memory and goes to the GPU.
/// </summary>
internal sealed class BitmapTexture : Texture
{
    private const int LongestSide = 8192;

    // Filtering blurs an image that has only just the pixels at which it is shown.
    private const float Headroom = 1.15f;

    private readonly byte[] encoded;

    // Each level has half the width and height of the one before.
    private readonly SKImage?[] levels = new SKImage?[4];
    private bool isShownAtFullSize;
    private bool isDamaged;

    private BitmapTexture(string name, Vector2 size, byte[] encoded)
        : base(name, size) => this.encoded = encoded;

    public override bool IsResident => Array.Exists(levels, static image => image is not null);

    public static BitmapTexture? Open(string name, byte[] encoded)
    {
        using var codec = codecFor(encoded);
        return codec?.Info is { Width: <= LongestSide, Height: <= LongestSide } info
            ? new BitmapTexture(name, new Vector2(info.Width, info.Height), encoded)
            : null;
    }

    public static void OpenAsync(string name, byte[] encoded, Action<Texture?> done)
    {
        var texture = Open(name, encoded);
        Textures.InBackground(
            () => texture?.decode(0),
            image => done(texture?.adopt(0, image) is null ? null : texture)
        );
    }

    internal override SKImage? ImageFor(Vector2 pixels)
    {
        var level = levelFor(pixels);
        isShownAtFullSize |= level == 0;
        if (levels[level] is not null || isDamaged)
            return levels[level];
        return adopt(level, levels[0] is { } full ? reduce(full, level) : decode(level));
    }

    internal override void Prepare(Vector2 pixels)
    {
        var level = levelFor(pixels);
        if (levels[level] is null && !isDamaged)
            Textures.InBackground(() => decode(level), image => adopt(level, image));
    }

    internal override void Free()
    {
        for (var level = 0; level < levels.Length; level++)
            free(level);
        isShownAtFullSize = false;
    }

    private static SKCodec? codecFor(byte[] encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        return SKCodec.Create(data);
    }

    private int levelFor(Vector2 pixels)
    {
        var excess = Size / (pixels * Headroom);
        return Math.Clamp((int)MathF.Log2(Math.Min(excess.X, excess.Y)), 0, levels.Length - 1);
    }

    private SKImage? decode(int level)
    {
        using var codec = codecFor(encoded);
        using var bitmap = new SKBitmap(Width, Height);
        if (codec?.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;
        if (level == 0)
            return ToImage(bitmap);

        using var full = ToImage(bitmap);
        return reduce(full, level);
    }

    private SKImage reduce(SKImage full, int level)
    {
        using var bitmap = new SKBitmap(Math.Max(1, Width >> level), Math.Max(1, Height >> level));
        using var pixels = bitmap.PeekPixels();
        full.ScalePixels(pixels, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest));
        return ToImage(bitmap);
    }

    private SKImage? adopt(int level, SKImage? image)
    {
        free(level);
        if (!isShownAtFullSize)
            free(0);
        isDamaged = image is null;
        Textures.Track(this);
        return levels[level] = image;
    }

    private void free(int level)
    {
        levels[level]?.Dispose();
        levels[level] = null;
    }
}
