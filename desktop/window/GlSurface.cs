/*
 * Connects Skia to the window's own OpenGL frame buffer. RequestFormat has to run before the
 * window is made; TryCreate then makes the context, lets Skia look up its functions, and returns
 * null if a step fails. For each frame, Begin gives the canvas and Present sends the drawing off
 * and swaps the buffers. The surface rests on Skia's context, and that on SDL's, so Dispose works
 * from the surface down.
 */
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Ostralbum.Desktop;

/// <summary>Draws into the window's OpenGL back buffer.</summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    private const int StencilBits = 8;
    private const uint GlRenderer = 0x1F01;
    private const uint GlTotalMemoryNvx = 0x9048;
    /// <summary>
    /// 256 &lt;&lt; 20 is 268,435,456 bytes, or 256 MiB.
    /// </summary>
    private const long ResourceCacheBytes = 256 << 20;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* glContext;
    private readonly GRGlInterface functions;
    private readonly GRContext context;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    private GlSurface(SDL_Window* window, SDL_GLContextState* glContext, GRGlInterface functions, GRContext context)
    {
        this.window = window;
        this.glContext = glContext;
        this.functions = functions;
        this.context = context;
        context.SetResourceCacheLimit(ResourceCacheBytes);
        // Asks for a buffer swap to wait for the screen's refresh, which avoids tearing.
        SDL_GL_SetSwapInterval(1);
        // Needs a current context, which SDL_GL_CreateContext has left behind in TryCreate.
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        DeviceName = Marshal.PtrToStringUTF8(getString(GlRenderer)) ?? "";
        MemoryMegabytes = totalMemoryMegabytes();
        Gl = new(name => SDL_GL_GetProcAddress(name), SDL_GL_ExtensionSupported("GL_EXT_window_rectangles"));
    }

    public string Kind => "OpenGL";
    public string DeviceName { get; }
    public int MemoryMegabytes { get; }
    public string Description => $"{Kind} on {DeviceName}";
    public GlScreen Gl { get; }

    // Only some drivers tell how much memory the device has, and asking one that does not would be an error.
    private static int totalMemoryMegabytes()
    {
        if (!SDL_GL_ExtensionSupported("GL_NVX_gpu_memory_info"))
            return 0;
        var getInteger = (delegate* unmanaged<uint, int*, void>)SDL_GL_GetProcAddress("glGetIntegerv");
        var kilobytes = 0;
        getInteger(GlTotalMemoryNvx, &kilobytes);
        // The driver answers in kilobytes: 8,388,608 becomes 8192.
        return kilobytes / 1024;
    }

    /// <summary>Chooses the frame buffer's format, which must happen before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        // Skia uses the stencil for clipping and paths. Begin states the same number of bits to
        // Skia, so the two must change together.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        // 3.2 is the lowest version that has a core profile.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
    }

    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var glContext = SDL_GL_CreateContext(window);
        if (glContext is null)
            return null;
        // GLX answers every name with a stub, so Skia would take EGL's functions for real and crash in them.
        var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)
        );
        if (functions is not null && GRContext.CreateGl(functions) is { } context)
            return new(window, glContext, functions, context);
        // Reached when Skia finds no usable functions or makes no context from them. Releasing
        // both here leaves the window free for the caller to destroy.
        functions?.Dispose();
        SDL_GL_DestroyContext(glContext);
        return null;
    }

    public SKCanvas Begin(int width, int height)
    {
        // A missing target already differs in width, so its height is read only when there is one.
        if (surface is null || target?.Width != width || target.Height != height)
        {
            releaseSurface();
            const SKColorType Format = SKColorType.Rgba8888;
            // Frame buffer 0 is the window's own. It is not multisampled, hence the sample count
            // of 0.
            target = new(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Format.ToGlSizedFormat()));
            // OpenGL counts rows from the bottom; with the other origin the picture would stand on
            // its head.
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, Format);
        }
        return surface.Canvas;
    }

    public void Present()
    {
        // Hands Skia's queued commands to OpenGL, without which the swap could show an unfinished
        // frame.
        context.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        releaseSurface();
        // Frees Skia's OpenGL objects while SDL's context still exists, so that context must be
        // destroyed last.
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(glContext);
    }

    private void releaseSurface()
    {
        // The surface draws into the target and therefore goes first.
        surface?.Dispose();
        target?.Dispose();
    }
}
