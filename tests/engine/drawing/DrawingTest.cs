using Orvo.Testing;
using SkiaSharp;

namespace Orvo.Engine.Tests;

/// <summary>A run with one root canvas on a screen of half the reference size.</summary>
public abstract class DrawingTest : IDisposable
{
    protected DrawingTest()
    {
        Screen.Resize(960, 540);
        Ui = Node.CreateInScene("Ui").Add<Canvas>().Node;
    }

    protected static Color Red => new(1, 0, 0);
    protected static Color Green => new(0, 1, 0);
    protected static Color Blue => new(0, 0, 1);

    protected Driver Game { get; } = new();

    protected Node Ui { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Put<T>(Node parent, T component, float width, float height, float x = 0, float y = 0)
        where T : Component
    {
        var node = new Node { SizeDelta = new(width, height), AnchoredPosition = new(x, y) };
        node.Add(component);
        parent.With(node);
        return component;
    }

    /// <summary>Draws a frame as a host does, keeping pictures of what does not change.</summary>
    protected static SKBitmap DrawFrame()
    {
        var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(bitmap);
        Renderer.Draw(canvas);
        return bitmap;
    }

    protected static SKColor PixelOf(SKBitmap picture, Vector2 screenPoint) =>
        picture.GetPixel((int)screenPoint.X, picture.Height - 1 - (int)screenPoint.Y);

    protected static void AssertNear(Color expected, SKColor actual)
    {
        var wanted = expected.ToSkia();
        var difference = new Vector3(wanted.Red - actual.Red, wanted.Green - actual.Green, wanted.Blue - actual.Blue);
        Assert.True(difference.Length() < 8, $"Expected {wanted}, but found {actual}.");
    }

    /// <summary>The screen point of a point of the canvas.</summary>
    protected Vector2 At(float x, float y) => Ui.LocalToScreen(new(x, y));

    protected SKColor ColorAt(float x, float y)
    {
        using var picture = Renderer.Snapshot();
        return PixelOf(picture, At(x, y));
    }

    /// <summary>Draws as a host does, and tells whether the frame after needs drawing too.</summary>
    protected bool WantsAnotherFrame()
    {
        Renderer.Snapshot().Dispose();
        Game.Runtime.NeedsRedraw = false;
        Game.Step();
        return Game.Runtime.NeedsRedraw;
    }

    /// <summary>Draws nothing, and counts how often it is asked to.</summary>
    protected sealed class Counter : Graphic
    {
        public int Draws { get; private set; }

        protected internal override void Draw(in DrawContext context) => Draws++;
    }
}
