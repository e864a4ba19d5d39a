/*
 * Checks that a page with Flattened can be painted while hidden and then shown from that painting,
 * with the same pixels as a fresh drawing. PaintAhead only places a request, and a later DrawFrame
 * carries it out when nothing holds it back, such as missing texture pixels, another page being
 * painted or a pressed pointer. A Counter below the page counts how often its content is really
 * drawn. WantsAnotherFrame tells whether the game still asks for a frame, which a waiting request
 * must do.
 */
using SkiaSharp;

namespace Orvo.Engine.Tests;

public sealed class FlattenedTests : DrawingTest
{
    // What may happen to a page between being painted ahead and being shown.
    public static TheoryData<string> Meanwhile =>
        ["nothing", "recoloured", "stamp hidden", "moved off the pixels", "moved where it was to rest"];

    [Theory]
    [MemberData(nameof(Meanwhile))]
    public void APicturePaintedAheadShowsWhatDrawingAfreshWould(string meanwhile)
    {
        Put(Ui, new Shape { Fill = Blue }, 1920, 1080);
        var sheet = Put(Ui, new Shape { Fill = Green }, 800, 600, 20.6f, 10.3f);
        var flattened = sheet.Node.Add<Flattened>();
        var print = Put(sheet.Node, new Counter(), 100, 100, -200);
        var stamp = Put(sheet.Node, new Shape { Fill = Red }, 200, 200, 150);
        // Off the sheet's pixels by parts of a pixel.
        var restingPlace = new Node { SizeDelta = new(800, 600), AnchoredPosition = new(-310.35f, 44.8f) };
        Ui.With(restingPlace);
        sheet.Node.Active = false;
        DrawFrame().Dispose();

        flattened.PaintAhead(restsAt: meanwhile == "moved where it was to rest" ? restingPlace : null);
        // The request alone must keep frames coming, or a game at rest would not get to paint the
        // page.
        Assert.True(WantsAnotherFrame());
        DrawFrame().Dispose();
        Assert.Equal(1, print.Draws);
        // With the painting done, the game must come to rest again.
        Assert.False(WantsAnotherFrame());

        switch (meanwhile)
        {
            case "recoloured":
                stamp.Fill = Blue;
                break;
            case "stamp hidden":
                stamp.Node.Active = false;
                break;
            case "moved off the pixels":
                // A quarter of a unit is an eighth of a pixel here, so a painting made for the old
                // place no longer fits the pixel grid.
                sheet.Node.AnchoredPosition += new Vector2(0.25f, 0);
                break;
            case "moved where it was to rest":
                sheet.Node.AnchoredPosition = restingPlace.AnchoredPosition;
                break;
        }
        sheet.Node.Active = true;
        Game.Step();
        using var shown = DrawFrame();
        // Snapshot draws the content anew, whereas DrawFrame may use the kept painting. The two
        // are compared without tolerance.
        using var fresh = Renderer.Snapshot();
        var wrong = shown.Pixels.Zip(fresh.Pixels).Count(pair => pair.First != pair.Second);
        Assert.True(wrong == 0, $"{wrong} pixels are wrong.");
        // Shown where it was painted for, it is not painted again: its one other draw is the fresh one.
        if (meanwhile is "nothing" or "moved where it was to rest")
            Assert.Equal(2, print.Draws);
    }

    [Fact]
    public void APictureIsPaintedAheadOnlyOnceThePixelsOfItsPicturesAreMade()
    {
        using var bitmap = new SKBitmap(256, 256);
        bitmap.Erase(SKColors.Lime);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        var texture = Texture.FromBytes("sticker", png.ToArray())!;
        var sheet = Put(Ui, new Flattened(), 600, 600);
        var print = Put(sheet.Node, new Counter(), 100, 100);
        Put(sheet.Node, new Picture { Texture = texture }, 200, 200, 150);
        sheet.Node.Active = false;
        // The page is inactive, so its texture is asked for explicitly.
        Textures.Prepare(sheet.Node);

        sheet.PaintAhead();
        DrawFrame().Dispose();
        // Painting now would keep a picture without the sticker, so the request has to wait.
        Assert.Equal(0, print.Draws);
        Assert.True(WantsAnotherFrame());

        // The request is not repeated after this, so the waiting one must still be there to be
        // carried out.
        Game.WaitUntil(() => texture.IsResident);
        DrawFrame().Dispose();
        Assert.Equal(1, print.Draws);
        sheet.Node.Active = true;
        Game.Step();
        using var shown = DrawFrame();
        Assert.Equal(Green.ToSkia(), PixelOf(shown, At(150, 0)));
        // The count is unchanged although the page has been shown, so the sticker's pixel came
        // from the painting made ahead.
        Assert.Equal(1, print.Draws);
    }

    [Fact]
    public void WhatWaitsBehindAFrameThatPaintsIsPaintedInTheNextAndAgainWhenItHasChanged()
    {
        var shown = Put(Ui, new Shape { Fill = Blue }, 600, 600, -500);
        shown.Node.Add<Flattened>();
        var sheet = Put(Ui, new Flattened(), 600, 600, 500);
        var print = Put(sheet.Node, new Counter(), 100, 100);
        var stamp = Put(sheet.Node, new Shape { Fill = Red }, 200, 200, 150);
        (shown.Node.Active, sheet.Node.Active) = (false, false);
        // A frame with both sheets hidden, so that the first one really comes into view
        // afterwards.
        DrawFrame().Dispose();

        // A sheet that comes into view is painted in the frame after, and the one asked for ahead waits for another.
        shown.Node.Active = true;
        Game.Step();
        DrawFrame().Dispose();
        sheet.PaintAhead();
        Game.Step();
        DrawFrame().Dispose();
        Assert.Equal(0, print.Draws);
        Assert.True(WantsAnotherFrame());
        DrawFrame().Dispose();
        Assert.Equal(1, print.Draws);

        // Nothing has changed since the last painting, so this request must not cause another.
        sheet.PaintAhead();
        DrawFrame().Dispose();
        Assert.Equal(1, print.Draws);
        // A change below the sheet makes the painting stale, and the next request paints it again.
        stamp.Fill = Blue;
        sheet.PaintAhead();
        DrawFrame().Dispose();
        Assert.Equal(2, print.Draws);
    }

    [Fact]
    public void NothingIsPaintedAheadWhileThePointerIsHeld()
    {
        var sheet = Put(Ui, new Flattened(), 600, 600);
        var print = Put(sheet.Node, new Counter(), 100, 100);
        sheet.Node.Active = false;
        // The sheet ends at x = 300, so the press is well away from it: a held pointer delays
        // painting wherever it is.
        Game.Press(At(800, 0));
        sheet.PaintAhead();
        DrawFrame().Dispose();
        Assert.Equal(0, print.Draws);

        // PaintAhead is not called again, so the request must have outlasted the press.
        Game.Release();
        Game.Step();
        DrawFrame().Dispose();
        Assert.Equal(1, print.Draws);
    }
}
