using SkiaSharp;

namespace Orvo.Engine;

/// <summary>What a graphic draws with. The canvas counts layout units from the rectangle's top left, with y down.</summary>
public readonly ref struct DrawContext
{
    public required SKCanvas Canvas { get; init; }

    /// <summary>A shared paint, handed over anti-aliased, coloured <see cref="Tint"/> and otherwise reset.</summary>
    public required SKPaint Paint { get; init; }

    public required SKRect Bounds { get; init; }

    /// <summary>The graphic's colour, faded by its groups.</summary>
    public required SKColor Tint { get; init; }

    /// <summary>The combined alpha of the groups above the graphic.</summary>
    public required float Opacity { get; init; }

    public required float PixelsPerUnit { get; init; }

    internal Graphic Graphic { get; init; }

    /// <summary>Asks for the next frame too. A graphic that moves by itself thus costs nothing while out of sight.</summary>
    public void KeepDrawing()
    {
        Graphic.MarkChanged();
        Renderer.KeepDrawing();
    }
}
