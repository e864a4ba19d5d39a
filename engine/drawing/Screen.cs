namespace Orvo.Engine;

/// <summary>The surface that the game is drawn on. Screen points are pixels, measured from the bottom left.</summary>
public static class Screen
{
    /// <summary>The same at every window shape, so that a world pose stays valid when the window is resized.</summary>
    public const float WorldUnitsPerCanvasUnit = 100 / ReferenceHeight;

    public const float ReferenceWidth = 1920;
    public const float ReferenceHeight = 1080;

    /// <summary>How far in front of the canvases, in world units, the UI is seen from.</summary>
    public const float UiCameraDistance = 220;

    private const float NarrowestShape = 4f / 3;
    private const float WidestShape = 2.17f;

    private static readonly RunLocal<Facts> facts = new(() => measure((int)ReferenceWidth, (int)ReferenceHeight));

    public static int Width => facts.Value.Width;

    public static int Height => facts.Value.Height;

    /// <summary>The pixels that the game covers; the rest is letterbox.</summary>
    public static Rect Viewport => facts.Value.Viewport;

    /// <summary>The size of a root canvas in its own units.</summary>
    public static Vector2 CanvasSize => Viewport.Size / PixelsPerUnit;

    public static float PixelsPerUnit => facts.Value.PixelsPerUnit;

    /// <summary>Takes the surface's size in pixels. An empty one, as of a minimised window, is ignored.</summary>
    public static void Resize(int width, int height)
    {
        if (width <= 0 || height <= 0 || (width == Width && height == Height))
            return;

        facts.Value = measure(width, height);
        foreach (var canvas in Runtime.Current.Root.GetAllInChildren<Canvas>(includeInactive: true))
            canvas.Fit();
        Runtime.Current.NeedsRedraw = true;
    }

    /// <summary>The world point on the plane of the canvases that lies under a screen point.</summary>
    public static Vector3 ToWorld(Vector2 screenPoint) =>
        new((screenPoint - Viewport.Center) / PixelsPerUnit * WorldUnitsPerCanvasUnit, 0);

    private static Facts measure(int width, int height)
    {
        var size = new Vector2(
            Math.Min(width, MathF.Round(height * WidestShape)),
            Math.Min(height, MathF.Round(width / NarrowestShape))
        );
        var corner = Vector2.Truncate((new Vector2(width, height) - size) / 2);
        var scale = Math.Min(size.X / ReferenceWidth, size.Y / ReferenceHeight);
        return new Facts(width, height, new Rect(corner, size), scale);
    }

    private sealed record Facts(int Width, int Height, Rect Viewport, float PixelsPerUnit);
}
