using SkiaSharp;

namespace Orvo.Engine;

/// <summary>
/// A texture that keeps its encoded bytes, which are small, to make its pixels from. Where it is shown small, only a
/// reduced copy is made. Once the GPU holds a copy of its pixels, that copy is all that is kept.
/// </summary>
internal sealed class BitmapTexture : Texture
{
    private const int LongestSide = 8192;

    // Filtering blurs an image that has only just the pixels at which it is shown.
    private const float Headroom = 1.15f;

    private readonly ReadOnlyMemory<byte> encoded;

    // Each level has half the width and height of the one before. A level is pixels in memory until it moves to the GPU.
    private readonly SKImage?[] levels = new SKImage?[4];
    private bool isShownAtFullSize;
    private bool isDamaged;

    // Set when the GPU has lost the copies of levels, which are then made again aside and not in a frame.
    private bool hasLostGpuCopies;

    // One bit for each level that is being made on another thread.
    private int beingPrepared;

    private BitmapTexture(string name, Vector2 size, ReadOnlyMemory<byte> encoded)
        : base(name, size) => this.encoded = encoded;

    public override bool IsResident => Array.Exists(levels, static image => image is not null);

    public static BitmapTexture? Open(string name, ReadOnlyMemory<byte> encoded)
    {
        using var codec = codecFor(encoded);
        return codec?.Info is { Width: <= LongestSide, Height: <= LongestSide } info
            ? new BitmapTexture(name, new Vector2(info.Width, info.Height), encoded)
            : null;
    }

    public static void OpenAsync(string name, ReadOnlyMemory<byte> encoded, Action<Texture?> done)
    {
        var texture = Open(name, encoded);
        Textures.MakeInBackground(
            () => texture?.decode(0),
            image => done(texture?.adopt(0, image) is null ? null : texture)
        );
    }

    internal override SKImage? ImageFor(Vector2 pixels)
    {
        var level = levelFor(pixels);
        isShownAtFullSize |= level == 0;
        dropLostGpuCopies();
        if (levels[level] is not null || isDamaged)
            return Shown(levels[level]);

        // Making a level costs milliseconds, so while another one is there it stands in and this one is made aside.
        if (nearestTo(level) is { } standIn)
        {
            prepare(level, redraw: true);
            return Shown(standIn);
        }
        if (hasLostGpuCopies)
        {
            prepare(level, redraw: true);
            return null;
        }
        return Shown(adopt(level, decode(level)));
    }

    internal override void Prepare(Vector2 pixels) => prepare(levelFor(pixels), redraw: false);

    internal override bool IsBeingPrepared => beingPrepared != 0;

    internal override void MoveToGpu(GRContext gpu)
    {
        for (var level = 0; level < levels.Length; level++)
        {
            if (levels[level] is { } image)
                levels[level] = MovedToGpu(image, gpu);
        }
    }

    internal override long PixelsInMemory => PixelsIn(levels);

    internal override void Free()
    {
        for (var level = 0; level < levels.Length; level++)
            free(level);
        isShownAtFullSize = false;
    }

    private static SKCodec? codecFor(ReadOnlyMemory<byte> encoded)
    {
        using var data = SKData.CreateCopy(encoded.Span);
        return SKCodec.Create(data);
    }

    private void prepare(int level, bool redraw)
    {
        var bit = 1 << level;
        if (levels[level] is not null || isDamaged || (beingPrepared & bit) != 0)
            return;

        beingPrepared |= bit;
        Textures.MakeInBackground(
            () => decode(level),
            image =>
            {
                beingPrepared &= ~bit;
                if (adopt(level, image) is not null)
                    Textures.Upload(this);
                Runtime.Current.NeedsRedraw |= redraw;
            }
        );
    }

    private SKImage? nearestTo(int level)
    {
        for (var distance = 1; distance < levels.Length; distance++)
        {
            if (level - distance >= 0 && levels[level - distance] is { } sharper)
                return sharper;
            if (level + distance < levels.Length && levels[level + distance] is { } coarser)
                return coarser;
        }
        return null;
    }

    private void dropLostGpuCopies()
    {
        for (var level = 0; level < levels.Length; level++)
        {
            if (levels[level] is { } image && IsLost(image))
            {
                free(level);
                hasLostGpuCopies = true;
            }
        }
    }

    private int levelFor(Vector2 pixels)
    {
        var excess = Size / (pixels * Headroom);
        return Math.Clamp((int)MathF.Log2(Math.Min(excess.X, excess.Y)), 0, levels.Length - 1);
    }

    // The image is made over the very memory the codec fills, so that no level is ever held twice while it is made.
    private SKImage? decode(int level)
    {
        using var codec = codecFor(encoded);
        if (codec is null)
            return null;
        var info = PixelsOf(Width, Height);
        using var full = SKData.Create(info.BytesSize64);
        using var pixels = new SKPixmap(info, full.Data, info.RowBytes);
        if (codec.GetPixels(info, full.Data) != SKCodecResult.Success)
            return null;
        if (level == 0)
            return imageOver(pixels, full);

        var reducedInfo = PixelsOf(Math.Max(1, Width >> level), Math.Max(1, Height >> level));
        using var reduced = SKData.Create(reducedInfo.BytesSize64);
        using var reducedPixels = new SKPixmap(reducedInfo, reduced.Data, reducedInfo.RowBytes);
        pixels.ScalePixels(reducedPixels, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest));
        return imageOver(reducedPixels, reduced);
    }

    private static SKImage? imageOver(SKPixmap pixels, SKData memory) =>
        SKImage.FromPixels(Described(pixels), memory, pixels.RowBytes);

    private SKImage? adopt(int level, SKImage? image)
    {
        free(level);
        if (!isShownAtFullSize)
            free(0);
        isDamaged = image is null;
        hasLostGpuCopies = false;
        Textures.Track(this);
        return levels[level] = image;
    }

    private void free(int level)
    {
        if (levels[level] is { } image)
            Release(image);
        levels[level] = null;
    }
}
