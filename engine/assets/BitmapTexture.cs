using SkiaSharp;

namespace Orvo.Engine;

/// <summary>A texture that keeps its encoded bytes, which are small, to make its pixels from.</summary>
internal sealed class BitmapTexture : Texture
{
    private const int LongestSide = 8192;

    private readonly byte[] encoded;
    private SKImage? image;
    private bool isDamaged;

    private BitmapTexture(string name, Vector2 size, byte[] encoded)
        : base(name, size) => this.encoded = encoded;

    public override bool IsResident => image is not null;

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
            () => texture?.decode(),
            decoded => done(texture?.adopt(decoded) is null ? null : texture)
        );
    }

    internal override SKImage? ImageFor(Vector2 pixels) => image ?? (isDamaged ? null : adopt(decode()));

    internal override void Prepare(Vector2 pixels)
    {
        if (image is null && !isDamaged)
            Textures.InBackground(decode, decoded => adopt(decoded));
    }

    internal override void Free()
    {
        image?.Dispose();
        image = null;
    }

    private static SKCodec? codecFor(byte[] encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        return SKCodec.Create(data);
    }

    private SKImage? decode()
    {
        using var codec = codecFor(encoded);
        using var bitmap = new SKBitmap(Width, Height);
        return codec?.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success ? ToImage(bitmap) : null;
    }

    private SKImage? adopt(SKImage? decoded)
    {
        Free();
        isDamaged = decoded is null;
        Textures.Track(this);
        return image = decoded;
    }
}
