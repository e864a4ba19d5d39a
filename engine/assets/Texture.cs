using SkiaSharp;

namespace Orvo.Engine;

/// <summary>
/// A bitmap or a piece of vector art. Its pixels are made when they are needed and freed by
/// <see cref="Textures.CleanUp"/>, so a texture stays usable for as long as anyone holds it.
/// </summary>
public abstract class Texture
{
    /// <summary>
    /// How a texture's pixels lie in memory: in the order of the GPU texture's own format, so that moving them there is
    /// a copy. A driver given them the other way round first reorders every pixel, which alone takes about ten times as
    /// long as the copy.
    /// </summary>
    private protected const SKColorType PixelOrder = SKColorType.Rgba8888;

    private protected Texture(string name, Vector2 size) => (Name, Size) = (name, size);

    // Set when the GPU would not take a copy, as of pixels larger than its textures may be, which then stay in memory.
    private bool isRefusedByGpu;

    public string Name { get; }

    /// <summary>Pixels for a bitmap, the drawing's own units for vector art.</summary>
    public Vector2 Size { get; private protected set; }

    public int Width => (int)MathF.Round(Size.X);

    public int Height => (int)MathF.Round(Size.Y);

    /// <summary>Whether the texture has pixels in memory.</summary>
    public abstract bool IsResident { get; }

    /// <summary>The texture of <see cref="Sprite.Load"/>.</summary>
    public static Texture? Load(string path) => Sprite.Load(path)?.Texture;

    /// <summary>A PNG, JPEG or WebP picture, decoded when it is first shown; none if the bytes are no picture.</summary>
    public static Texture? FromBytes(string name, ReadOnlyMemory<byte> encoded) => BitmapTexture.Open(name, encoded);

    /// <summary>Decodes a picture on another thread. The result is none if the bytes are no picture or a damaged one.</summary>
    public static Operation<Texture> DecodeAsync(string name, ReadOnlyMemory<byte> encoded)
    {
        var operation = new Operation<Texture>();
        BitmapTexture.OpenAsync(name, encoded, operation.Complete);
        return operation;
    }

    /// <summary>Vector art that code draws, once and at once, from the top left with y down.</summary>
    public static Texture FromDrawing(string name, Vector2 size, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(SKRect.Create(size.X, size.Y)));
        return new VectorTexture(name, recorder.EndRecording());
    }

    public override string ToString() => Name;

    /// <summary>Mipmaps cost time and sharpness, so only a clearly shrunken image uses them.</summary>
    internal static SKSamplingOptions SamplingFor(SKImage image, Vector2 pixels) =>
        new(
            SKFilterMode.Linear,
            pixels.X < image.Width * 0.43f && pixels.Y < image.Height * 0.43f ? SKMipmapMode.Linear : SKMipmapMode.None
        );

    /// <summary>The pixels for showing the texture at a size; none if it is damaged. They last for this frame.</summary>
    internal abstract SKImage? ImageFor(Vector2 pixels);

    /// <summary>Starts making, on another thread, what <see cref="ImageFor"/> will give.</summary>
    internal virtual void Prepare(Vector2 pixels) { }

    /// <summary>Whether pixels that <see cref="Prepare"/> asked for are still being made.</summary>
    internal virtual bool IsBeingPrepared => false;

    /// <summary>Replaces the pixels in memory by copies on the GPU. Runs in a frame that has time for it.</summary>
    internal virtual void MoveToGpu(GRContext gpu) { }

    /// <summary>How many pixels <see cref="MoveToGpu"/> would move.</summary>
    internal virtual long PixelsInMemory => 0;

    internal virtual void Free() { }

    /// <summary>Has pixels that are being shown move to the GPU in a later frame, where drawing them leaves a copy.</summary>
    private protected SKImage? Shown(SKImage? image)
    {
        if (image is { IsTextureBacked: false } && !isRefusedByGpu)
            Textures.Upload(this);
        return image;
    }

    /// <summary>
    /// The GPU's copy of pixels in memory, which are then freed. Where they have been drawn, it is the copy that drawing
    /// left there. It has no mipmaps, since levels spare nearly every picture the need for them.
    /// </summary>
    private protected SKImage MovedToGpu(SKImage image, GRContext gpu)
    {
        if (image.IsTextureBacked)
            return image;
        if (image.ToTextureImage(gpu, mipmapped: false) is not { } copy)
        {
            isRefusedByGpu = true;
            return image;
        }
        image.Dispose();
        return copy;
    }

    private protected static SKImageInfo PixelsOf(int width, int height) =>
        new(width, height, PixelOrder, SKAlphaType.Premul);

    private protected static long PixelsIn(IEnumerable<SKImage?> images) =>
        images.Sum(image => image is { IsTextureBacked: false } ? (long)image.Width * image.Height : 0);

    /// <summary>Whether an image is a copy on a GPU that has since lost it.</summary>
    private protected static bool IsLost(SKImage image) => image.IsTextureBacked && !Textures.CanDraw(image);

    private protected static void Release(SKImage image)
    {
        if (image.IsTextureBacked)
            Textures.ForgetGpuCopy();
        image.Dispose();
    }

    /// <summary>Copies a bitmap into an image, in <see cref="PixelOrder"/>.</summary>
    private protected static SKImage ToImage(SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        var info = Described(pixels).WithColorType(PixelOrder);
        using var memory = SKData.Create(info.BytesSize64);
        using var copy = new SKPixmap(info, memory.Data, info.RowBytes);
        if (!pixels.ReadPixels(copy))
            throw new InvalidOperationException($"Cannot reorder the pixels of a {pixels.ColorType} bitmap.");
        return SKImage.FromPixels(info, memory, info.RowBytes);
    }

    /// <summary>What the pixels are, marked opaque where they are, so that they are drawn without blending.</summary>
    private protected static SKImageInfo Described(SKPixmap pixels) =>
        pixels.Info.WithAlphaType(pixels.ComputeIsOpaque() ? SKAlphaType.Opaque : SKAlphaType.Premul);
}
