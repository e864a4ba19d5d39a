/*
 * Draws a looping page turn in a window of its own, one step per call to DrawFrame, and gives the
 * time that each frame took. The pictures are made once, in memory, so a frame costs only clips,
 * rotations and image draws. DrawFrame brackets the work with the meter and sets the origin,
 * drawTurn derives the fold from the frame count, and drawPage lays out a page with its stickers.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Ostralbum.Benchmarks;

/// <summary>
/// A page turn with nothing but SDL and Skia: four pages of the album's size with six stickers each, two of them under
/// rotated clips. It has no backdrop, text or shadows, and reads no files.
/// </summary>
internal sealed unsafe class BareLoop : IDisposable
{
    private const int PageWidth = 467;
    private const int PageHeight = 600;
    private const int StickersPerPage = 6;
    private const int FramesPerTurn = 30;

    private static readonly SKSamplingOptions sampling = new(SKFilterMode.Linear);

    private readonly SDL_Window* window;
    private readonly GlSurface surface;
    private readonly SKPaint paint = new() { IsAntialias = true };
    private readonly SKImage[] pages = pictures(4, PageWidth, PageHeight);
    private readonly SKImage[] stickers = pictures(4 * StickersPerPage, 300, 400);
    private int frame;

    public BareLoop()
    {
        GameWindow.StartVideo();
        // Comes before the window is created, since SDL applies the requested OpenGL attributes at
        // that point.
        GlSurface.RequestFormat();
        var (width, height) = Meter.WindowSize;
        window = SDL_CreateWindow("Floor", width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        surface =
            GlSurface.TryCreate(window)
            ?? throw new InvalidOperationException($"Cannot open a window with OpenGL: {SDL_GetError()}");
        Meter = new(window);
    }

    public Meter Meter { get; }

    /// <returns>The frame's milliseconds.</returns>
    public double DrawFrame()
    {
        Meter.BeginFrame();
        SDL_PumpEvents();
        var (width, height) = Meter.WindowSize;
        var canvas = surface.Begin(width, height);
        canvas.Clear(SKColors.DarkGreen);
        canvas.Save();
        canvas.Translate(width / 2, (height - PageHeight) / 2);
        // The half step keeps progress off both ends: it runs from 0.5/30 to 29.5/30, then starts
        // over, so the fold never lies quite on the outer edge or the spine.
        drawTurn(canvas, (frame++ % FramesPerTurn + 0.5f) / FramesPerTurn);
        canvas.Restore();
        surface.Present();
        return Meter.EndFrame();
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    // The origin is the top of the spine. The fold leans, and wanders from the outer edge to the spine.
    private void drawTurn(SKCanvas canvas, float progress)
    {
        var fold = PageWidth * (1 - progress);
        var lean = 25 * (1 - progress);
        drawPage(canvas, 0, -PageWidth);
        drawPage(canvas, 1, 0);

        canvas.Save();
        clipBesideFold(0);
        drawPage(canvas, 2, 0);
        canvas.Restore();

        // Nothing here undoes this clip and rotation; the Restore in DrawFrame does, so whatever
        // is drawn later in this method would be clipped too.
        clipBesideFold(-2 * PageWidth);
        canvas.RotateDegrees(2 * lean, fold, PageHeight);
        // The page is mirrored at the fold, which doubles the lean and puts its outer edge at 2 *
        // fold - PageWidth. With the fold at 400 it starts at 333, and the clip leaves only the
        // strip up to 400.
        drawPage(canvas, 3, 2 * fold - PageWidth);

        void clipBesideFold(float left)
        {
            canvas.RotateDegrees(lean, fold, PageHeight);
            // A clip keeps the rotation it was made under, so turning the canvas back afterwards
            // leaves the edge leaning and the page upright. The rectangle is oversized so that
            // only its edge at the fold cuts into a page.
            canvas.ClipRect(SKRect.Create(fold + left, -PageHeight, 2 * PageWidth, 3 * PageHeight), antialias: true);
            canvas.RotateDegrees(-lean, fold, PageHeight);
        }
    }

    private void drawPage(SKCanvas canvas, int page, float left)
    {
        canvas.DrawImage(pages[page], SKRect.Create(left, 0, PageWidth, PageHeight), sampling, paint);
        for (var slot = 0; slot < StickersPerPage; slot++)
        {
            // Three columns by two rows: slot 4 is column 1, row 1, at left + 172 and 370.
            var place = SKRect.Create(left + 34 + slot % 3 * 138, 160 + slot / 3 * 210, 124, 165);
            canvas.DrawImage(stickers[page * StickersPerPage + slot], place, sampling, paint);
        }
    }

    private static SKImage[] pictures(int count, int width, int height) =>
        [.. Enumerable.Range(0, count).Select(index => picture(width, height, 360f * index / count))];

    private static SKImage picture(int width, int height, float hue)
    {
        using var sheet = SKSurface.Create(new SKImageInfo(width, height));
        using var ink = new SKPaint { Color = SKColor.FromHsl(hue, 70, 40), IsAntialias = true };
        sheet.Canvas.Clear(SKColor.FromHsl(hue, 60, 85));
        sheet.Canvas.DrawCircle(width / 2, height / 2, width / 3, ink);
        return sheet.Snapshot();
    }
}
