using SkiaSharp;

namespace Orvo.Engine;

/// <summary>A texture whose picture is replaced while it is shown, as by a film or a webcam.</summary>
public sealed class LiveTexture(string name) : Texture(name, Vector2.One), IDisposable
{
    private SKImage? image;

    public override bool IsResident => image is not null;

    internal int Version { get; private set; }

    /// <summary>Takes the image over, and frees the one before it.</summary>
    public void Show(SKImage next)
    {
        image?.Dispose();
        image = next;
        Version++;
        Size = new Vector2(next.Width, next.Height);
        Runtime.Current.NeedsRedraw = true;
    }

    public void Dispose()
    {
        image?.Dispose();
        image = null;
        Version++;
    }

    internal override SKImage? ImageFor(Vector2 pixels) => image;
}
