using SkiaSharp;

namespace Orvo.Engine;

/// <summary>
/// The OpenGL calls that copy a picture kept beside a window's frame buffer onto it as a block of pixels, which a
/// driver that draws in software does for much less than drawing the picture; and the one that hands a frame's drawing
/// to the driver before the frame is shown.
/// </summary>
public sealed unsafe class GlScreen
{
    private const uint Texture2D = 0x0DE1;
    private const uint Rgb8 = 0x8051;
    private const uint Rgb = 0x1907;
    private const uint UnsignedByte = 0x1401;
    private const uint TextureMinFilter = 0x2801;
    private const uint TextureMagFilter = 0x2800;
    private const int Nearest = 0x2600;
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;
    private const uint ColorAttachment0 = 0x8CE0;
    private const uint FramebufferComplete = 0x8CD5;
    private const uint ColorBufferBit = 0x4000;
    private const uint ScissorTest = 0x0C11;
    private const uint Exclusive = 0x8F11;

    // A window's frame buffer is OpenGL's default one.
    private const uint WindowFramebuffer = 0;

    private readonly delegate* unmanaged<int, uint*, void> genTextures;
    private readonly delegate* unmanaged<int, uint*, void> deleteTextures;
    private readonly delegate* unmanaged<uint, uint, void> bindTexture;
    private readonly delegate* unmanaged<uint, uint, int, void> texParameteri;
    private readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> texImage2D;
    private readonly delegate* unmanaged<int, uint*, void> genFramebuffers;
    private readonly delegate* unmanaged<int, uint*, void> deleteFramebuffers;
    private readonly delegate* unmanaged<uint, uint, void> bindFramebuffer;
    private readonly delegate* unmanaged<uint, uint, uint, uint, int, void> framebufferTexture2D;
    private readonly delegate* unmanaged<uint, uint> checkFramebufferStatus;
    private readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> blitFramebuffer;
    private readonly delegate* unmanaged<uint, void> disable;
    private readonly delegate* unmanaged<uint, int, int*, void> windowRectangles;
    private readonly delegate* unmanaged<void> flush;

    /// <param name="functions">Finds OpenGL's functions in the context that the window draws with.</param>
    /// <param name="hasWindowRectangles">Whether that context limits drawing to window rectangles.</param>
    public GlScreen(Func<string, nint> functions, bool hasWindowRectangles)
    {
        genTextures = (delegate* unmanaged<int, uint*, void>)functions("glGenTextures");
        deleteTextures = (delegate* unmanaged<int, uint*, void>)functions("glDeleteTextures");
        bindTexture = (delegate* unmanaged<uint, uint, void>)functions("glBindTexture");
        texParameteri = (delegate* unmanaged<uint, uint, int, void>)functions("glTexParameteri");
        texImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)functions(
            "glTexImage2D"
        );
        genFramebuffers = (delegate* unmanaged<int, uint*, void>)functions("glGenFramebuffers");
        deleteFramebuffers = (delegate* unmanaged<int, uint*, void>)functions("glDeleteFramebuffers");
        bindFramebuffer = (delegate* unmanaged<uint, uint, void>)functions("glBindFramebuffer");
        framebufferTexture2D = (delegate* unmanaged<uint, uint, uint, uint, int, void>)functions(
            "glFramebufferTexture2D"
        );
        checkFramebufferStatus = (delegate* unmanaged<uint, uint>)functions("glCheckFramebufferStatus");
        blitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)functions(
            "glBlitFramebuffer"
        );
        disable = (delegate* unmanaged<uint, void>)functions("glDisable");
        flush = (delegate* unmanaged<void>)functions("glFlush");
        if (hasWindowRectangles)
            windowRectangles = (delegate* unmanaged<uint, int, int*, void>)functions("glWindowRectanglesEXT");
    }

    /// <summary>
    /// An opaque surface that can be copied onto the window: a texture of our own that Skia draws into, with a frame
    /// buffer of ours around it to copy from. It is laid out from the top as Skia's own offscreen surfaces are, since
    /// drawing into one laid out from the bottom as the window is gives a few pixels that differ by a shade. Null where
    /// the driver cannot make one.
    /// </summary>
    internal (SKSurface Surface, uint Texture, uint Framebuffer)? Create(GRContext gpu, SKSizeI size)
    {
        uint texture,
            framebuffer;
        genTextures(1, &texture);
        bindTexture(Texture2D, texture);
        texParameteri(Texture2D, TextureMinFilter, Nearest);
        texParameteri(Texture2D, TextureMagFilter, Nearest);
        texImage2D(Texture2D, 0, (int)Rgb8, size.Width, size.Height, 0, Rgb, UnsignedByte, null);
        genFramebuffers(1, &framebuffer);
        bindFramebuffer(ReadFramebuffer, framebuffer);
        framebufferTexture2D(ReadFramebuffer, ColorAttachment0, Texture2D, texture, 0);
        var isComplete = checkFramebufferStatus(ReadFramebuffer) == FramebufferComplete;
        gpu.ResetContext(GRGlBackendState.TextureBinding | GRGlBackendState.RenderTarget);

        using var backend = new GRBackendTexture(
            size.Width,
            size.Height,
            mipmapped: false,
            new GRGlTextureInfo(Texture2D, texture, Rgb8)
        );
        var surface = isComplete
            ? SKSurface.Create(gpu, backend, GRSurfaceOrigin.TopLeft, 1, SKColorType.Rgb888x)
            : null;
        if (surface is not null)
            return (surface, texture, framebuffer);
        Delete(texture, framebuffer);
        return null;
    }

    /// <summary>Copies what Skia has drawn into one frame buffer of <see cref="Create"/>'s onto another, or onto the window.</summary>
    /// <param name="area">The part to copy, if not all of it; from the top, as Skia lays it out.</param>
    internal void Copy(GRContext gpu, uint from, uint? onto, SKSizeI size, SKRectI? area = null)
    {
        gpu.Flush();
        bindFramebuffer(ReadFramebuffer, from);
        bindFramebuffer(DrawFramebuffer, onto ?? WindowFramebuffer);
        // Both limit a copy as they limit drawing.
        disable(ScissorTest);
        if (windowRectangles is not null)
            windowRectangles(Exclusive, 0, null);
        var part = area ?? new SKRectI(0, 0, size.Width, size.Height);
        // The window is laid out from the bottom, so the copy turns the picture over.
        var (firstRow, lastRow) = onto is null
            ? (size.Height - part.Top, size.Height - part.Bottom)
            : (part.Top, part.Bottom);
        blitFramebuffer(
            part.Left,
            part.Top,
            part.Right,
            part.Bottom,
            part.Left,
            firstRow,
            part.Right,
            lastRow,
            ColorBufferBit,
            (uint)Nearest
        );
        gpu.ResetContext(GRGlBackendState.RenderTarget | GRGlBackendState.View);
    }

    /// <summary>
    /// Hands all that Skia has drawn to the driver, which starts on it at once rather than when the frame is shown. A
    /// driver that draws in software does its drawing on threads of its own, beside whatever the frame still does on
    /// this one.
    /// </summary>
    internal void HandOver(GRContext gpu)
    {
        gpu.Flush();
        flush();
    }

    /// <summary>Frees what <see cref="Create"/> made, once Skia has handed OpenGL all its drawing with it.</summary>
    internal void Delete(uint texture, uint framebuffer)
    {
        deleteFramebuffers(1, &framebuffer);
        deleteTextures(1, &texture);
    }
}
