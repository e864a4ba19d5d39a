/*
 * Puts graphics on a black screen, renders them, and checks either the colour at chosen points or
 * whole pictures pixel by pixel. Put places a component under Ui with a size and an offset, and
 * ColorAt reads back from the screen, measured from its middle with y up. Texture and Skia
 * coordinates run from the top left with y down, so expected values have to be turned over between
 * the two. The material and particle tests also advance game time and ask WantsAnotherFrame
 * whether a redraw is still needed.
 */
namespace Orvo.Engine.Tests;

public sealed class GraphicTests : DrawingTest
{
    // Red, with a green square in the top left corner.
    private static Texture art =>
        Texture.FromDrawing(
            "art",
            new(100),
            canvas =>
            {
                // The order matters: the clip applies to what is drawn after it, so red fills the
                // whole texture and lime just the 30 by 30 corner.
                canvas.DrawColor(SkiaSharp.SKColors.Red);
                canvas.ClipRect(new(0, 0, 30, 30));
                canvas.DrawColor(SkiaSharp.SKColors.Lime);
            }
        );

    /// <summary>
    /// The points follow from fitting the 100 by 100 art into 400 by 200. Stretched, (-100, 80) is
    /// a quarter across and a tenth down, art pixel (25, 10), which is green. Keeping its aspect,
    /// the art covers x from -100 to 100, so -150 is bare. Covering, it grows to 400 by 400 and
    /// loses 100 above and below, so (-100, 70) is art pixel (25, 32.5), just under the green.
    /// Sliced, 40-unit corners keep their scale: 20 in is green, 50 in is the red middle. Tiled,
    /// (15, -15) lies 15 into a tile both ways.
    /// </summary>
    [Theory]
    [InlineData(PictureMode.Stretch, -100, 80, 0x00FF00)]
    [InlineData(PictureMode.KeepAspect, -150, 80, 0x000000)]
    [InlineData(PictureMode.KeepAspect, -80, 80, 0x00FF00)]
    [InlineData(PictureMode.Cover, -100, 70, 0xFF0000)]
    [InlineData(PictureMode.Cover, 0, 120, 0x000000)]
    [InlineData(PictureMode.Sliced, -180, 80, 0x00FF00)]
    [InlineData(PictureMode.Sliced, -150, 80, 0xFF0000)]
    [InlineData(PictureMode.Tiled, 15, -15, 0x00FF00)]
    public void PictureFillsItsRectangleByItsMode(PictureMode mode, float x, float y, int rgb)
    {
        Put(
            Ui,
            new Picture
            {
                Texture = art,
                Mode = mode,
                Corner = new(40),
            },
            400,
            200
        );

        AssertNear(Color.FromRgb(rgb), ColorAt(x, y));
    }

    [Fact]
    public void ShapeDrawsFillBorderAndShadow()
    {
        var shape = Put(
            Ui,
            new Shape
            {
                CornerRadius = 80,
                Color = Red,
                Border = new(Green, 10),
            },
            800,
            400
        );
        AssertNear(Red, ColorAt(0, 0));
        // The top edge is at 200, so 195 lies within the border's 10 units.
        AssertNear(Green, ColorAt(0, 195));
        // This is inside the rectangle but outside its rounding: the corner's centre is at (320,
        // 120), 72 away on both axes, about 102 in all against a radius of 80.
        AssertNear(Color.Black, ColorAt(392, 192));

        shape.Shadow = new(Blue, Blur: 40, Offset: new(0, -20));
        // Moved down by 20, the shadow's lower edge falls exactly at -220, where the blur has
        // reached about half strength, near 128 of 255.
        Assert.InRange(ColorAt(0, -220).Blue, 110, 145);
        AssertNear(Color.Black, ColorAt(0, 225));

        shape.Color = new(0, 1, 1);
        // The shape's colour multiplies the gradient. A quarter of the way down it is still white,
        // which gives the cyan itself; three quarters down it is red, and red times cyan is black.
        shape.Gradient = Gradient.Vertical(Color.White, Red).At(0.4f, 0.6f);
        AssertNear(shape.Color, ColorAt(0, 100));
        AssertNear(Color.Black, ColorAt(0, -100));
    }

    /// <summary>
    /// The two numbers bound the visible part as fractions of the width, from the left; the name
    /// picks the gradient in the test's local function. Equal numbers mean that nothing is visible.
    /// </summary>
    public static TheoryData<string, float, float> FadingGradients =>
        new()
        {
            { "clear beyond a fifth from the right", 0.8f, 1 },
            { "clear up to the middle from the left", 0.5f, 1 },
            { "clear at both ends", 0.25f, 0.75f },
            { "seen across", 0, 1 },
            { "clear throughout", 0, 0 },
        };

    [Theory]
    [MemberData(nameof(FadingGradients))]
    public void AGradientIsDrawnOnlyWhereItIsSeenAndLooksTheSame(string name, float from, float to)
    {
        var size = new SkiaSharp.SKSize(400, 100);
        // With 0.8 and 1 this is x from 320 to 400 at full height. The invisible case needs Empty
        // itself, since 0 to 0 at full height would be a different rectangle.
        var seen = from < to ? new SkiaSharp.SKRect(from * 400, 0, to * 400, 100) : SkiaSharp.SKRect.Empty;
        Assert.Equal(seen, gradient(Color.Clear).VisiblePart(size));
        // This one starts clear at half height and turns red at the top. Below its start it stays
        // clear, so the visible part is the upper 50 of 100, with y down.
        var upright = Gradient.Linear(Vector2.UnitY * 0.5f, Vector2.UnitY, Color.Clear, Red);
        Assert.Equal(new SkiaSharp.SKRect(0, 0, 400, 50), upright.VisiblePart(size));

        // A colour too faint for any pixel to show makes the gradient be drawn whole. Upright, not a pixel differs;
        // turned, the long sides of the shorter rectangle come out a shade apart.
        Put(Ui, new Shape { Color = Color.White }, 960, 540);
        // The fractional offset puts the shape's edges between pixels, and the alpha of 0.8 checks
        // that both ways of drawing blend alike.
        var shape = Put(Ui, new Shape { Gradient = gradient(Color.Clear), Alpha = 0.8f }, 400, 100, 12.5f, 3.3f);
        foreach (var (degrees, most) in new[] { (0f, 0), (7f, 8) })
        {
            shape.Node.LocalEulerAngles = new(0, 0, degrees);
            shape.Gradient = gradient(Color.Clear);
            using var drawn = Renderer.Snapshot();
            shape.Gradient = gradient(Color.Black.WithAlpha(1e-6f));
            using var whole = Renderer.Snapshot();
            // The worst single pixel decides, so a small seam can't hide in an average.
            var apart = whole.Pixels.Zip(drawn.Pixels).Max(pair => farthest(pair.First, pair.Second));
            Assert.True(apart <= most, $"Turned {degrees} degrees, a pixel is {apart} apart.");
        }

        // Gives the widest gap among red, green and blue; alpha is left out.
        static int farthest(SkiaSharp.SKColor a, SkiaSharp.SKColor b) =>
            Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));

        // The parameter stands in for the invisible stops, so one gradient can be built truly
        // clear or all but clear. The first case runs from right to left, so its clear stop at 0.2
        // lies at 0.8 from the left.
        Gradient gradient(Color clear) =>
            name switch
            {
                "clear beyond a fifth from the right" => Gradient
                    .Linear(Vector2.UnitX, Vector2.Zero, Red, Red.WithAlpha(0.2f), clear, clear)
                    .At(0, 0.1f, 0.2f, 1),
                "clear up to the middle from the left" => Gradient.Horizontal(clear, clear, Green).At(0, 0.5f, 1),
                "clear at both ends" => Gradient.Horizontal(clear, Blue, clear).At(0.25f, 0.5f, 0.75f),
                "seen across" => Gradient.Horizontal(Red, Blue),
                _ => Gradient.Horizontal(clear, clear),
            };
    }

    public static TheoryData<string> LinearGradients =>
        new() { "across", "up, at its own places", "aslant, into clear" };

    // The row of colours that a linear gradient is drawn from gives what the gradient itself would, in either direction
    // and at any slant, with the fractions' y up.
    [Theory]
    [MemberData(nameof(LinearGradients))]
    public void ALinearGradientLooksTheSameDrawnFromItsRowOfColours(string name)
    {
        // Constants, because the static local function below may use them but could not capture
        // variables.
        const int Width = 400;
        const int Height = 100;
        (Vector2 From, Vector2 To, Color[] Colors, float[]? Places) given = name switch
        {
            "across" => (Vector2.UnitX, Vector2.Zero, [Red, Green, Blue], null),
            "up, at its own places" => (Vector2.Zero, Vector2.UnitY, [Color.White, Red, Blue], [0.3f, 0.4f, 0.9f]),
            _ => (new(0.1f, 0.2f), new(0.7f, 0.9f), [Red.WithAlpha(0.8f), Blue.WithAlpha(0.3f), Color.Clear], null),
        };
        var (from, to, colors, places) = given;
        // Without places the colours are spread evenly, which is also what Skia does when given
        // null for the positions.
        var gradient = places is null
            ? Gradient.Linear(from, to, colors)
            : Gradient.Linear(from, to, colors).At(places);
        var skiaColors = Array.ConvertAll(colors, SkiaExtensions.ToSkia);
        // Skia's y runs down, hence 1 - y: the slanted gradient's start (0.1, 0.2) becomes the
        // point (40, 80) and its end (0.7, 0.9) becomes (280, 10).
        using var own = SkiaSharp.SKShader.CreateLinearGradient(
            new SkiaSharp.SKPoint(from.X * Width, (1 - from.Y) * Height),
            new SkiaSharp.SKPoint(to.X * Width, (1 - to.Y) * Height),
            skiaColors,
            places,
            SkiaSharp.SKShaderTileMode.Clamp
        );
        using var fromRow = gradient.CreateShader(new SkiaSharp.SKSize(Width, Height));

        using var expected = filledWith(own);
        using var drawn = filledWith(fromRow);
        // Premultiplied, as they are blended: a pixel that is all but clear has no colour to speak of.
        var apart = expected.Bytes.Zip(drawn.Bytes).Max(pair => Math.Abs(pair.First - pair.Second));
        Assert.True(apart <= 3, $"A pixel is {apart} apart.");

        // The caller owns the bitmap and disposes it; the canvas and paint are done with once the
        // pixels are filled.
        static SkiaSharp.SKBitmap filledWith(SkiaSharp.SKShader shader)
        {
            var bitmap = new SkiaSharp.SKBitmap(Width, Height);
            using var canvas = new SkiaSharp.SKCanvas(bitmap);
            using var paint = new SkiaSharp.SKPaint { Shader = shader };
            canvas.DrawPaint(paint);
            return bitmap;
        }
    }

    [Fact]
    public void MaterialReadsItsOwnValuesAndThePicture()
    {
        // The test sets just _Amount and wash, so image and size must come from the picture. At a
        // width of 400 the last factor is 1, which makes _Amount alone the share of wash.
        var material = new Material(
            "mix",
            """
            uniform shader image; uniform float _Amount; uniform float4 wash; uniform float2 size;
            half4 main(float2 p) { return mix(image.eval(p), half4(wash), _Amount * size.x / 400); }
            """
        );
        material.SetColor("wash", Blue);
        // The clone takes the blue wash along but has its own values from here on: setting _Amount
        // on the first material leaves the art as it is, and setting it on the clone turns the
        // picture blue.
        var picture = Put(Ui, new Picture { Texture = art, Material = material.Clone() }, 400, 200);
        material.SetFloat("_Amount", 1);
        AssertNear(Green, ColorAt(-150, 80));
        AssertNear(Red, ColorAt(150, 80));

        picture.Material!.SetFloat("_Amount", 1);
        AssertNear(Blue, ColorAt(-150, 80));
        Assert.False(WantsAnotherFrame());
        // Source that does not compile fails in the constructor, with the material's name in the
        // message.
        Assert.Contains("broken", Assert.Throws<ArgumentException>(() => new Material("broken", "?")).Message);
    }

    [Fact]
    public void AnimatedMaterialNeedsFramesOnlyWhileItIsSeen()
    {
        var material = new Material(
            "pulse",
            "uniform float time; half4 main(float2 p) { return half4(time, 0, 0, 1); }"
        );
        var mask = Put(Ui, new Mask(), 400, 400);
        var picture = Put(mask.Node, new Picture { Material = material }, 100, 100);
        Assert.True(WantsAnotherFrame());
        // After one second time is 1, so the shader's red is full.
        Game.Wait(1);
        AssertNear(Red, ColorAt(0, 0));

        // The mask reaches 200 to the right and the picture now begins at 350, so none of it
        // shows. The step lets the move take effect before asking.
        picture.Node.AnchoredPosition = new(400, 0);
        Game.Step();
        Assert.False(WantsAnotherFrame());
    }

    [Fact]
    public void ParticlesLiveToTheirEndAndThenNeedNoFrames()
    {
        var emitter = Put(
            Ui,
            new ParticleEmitter
            {
                Look = ParticleLook.Confetti,
                Burst = 5,
                Rate = 20,
                Size = 300,
                Colors = [Red],
            },
            0,
            0
        );
        // Turned a quarter about the y axis, a flat graphic would be seen edge-on and vanish, yet
        // the confetti must still cover (8, 8).
        emitter.Node.EulerAngles = new(0, 90, 0);
        emitter.Play();
        // The burst gives 5 and 0.52 seconds at 20 a second give 10.4, so 10 more: 15. Being past
        // the half second keeps the count off a boundary.
        Game.Wait(0.52f);
        emitter.Stop();

        Assert.Equal(15, emitter.ParticleCount);
        AssertNear(Red, ColorAt(8, 8));
        Assert.True(WantsAnotherFrame());
        // Stopping ends the supply but leaves living particles to finish, so frames are wanted
        // until they have gone, here within 1.1 seconds.
        Game.Wait(1.1f);
        Assert.False(emitter.IsPlaying);
        Assert.False(WantsAnotherFrame());
    }
}
