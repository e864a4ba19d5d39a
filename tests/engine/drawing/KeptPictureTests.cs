/*
 * Checks that reusing painted parts of the screen between frames never changes what is seen, and
 * that it does save drawing. DrawFrame gives the picture made with whatever was kept,
 * Renderer.Snapshot the same moment drawn afresh, and the two are compared pixel by pixel. Counter
 * components count how often they are drawn. Where a test uses both, it reads the counts before
 * and after DrawFrame and ahead of the snapshot, because a snapshot draws the counters too.
 */
using SkiaSharp;

namespace Orvo.Engine.Tests;

public sealed class KeptPictureTests : DrawingTest
{
    [Fact]
    public void EveryFrameShowsWhatDrawingAfreshWould()
    {
        var backdrop = Put(Ui, new Shape { Fill = Blue }, 1920, 1080);
        var window = Put(Ui, new Mask(), 1400, 1000);
        // The fractional offset puts the sheet between pixels, which softens edges and is one
        // reason for this test's loose comparison.
        var sheet = Put(window.Node, new Shape(), 1200, 900, 20.6f, 10.3f);
        sheet.Node.Add<Flattened>();
        var material = new Material("ink", "uniform float red; half4 main(float2 p) { return half4(red, 0, 0, 1); }");
        var stamp = Put(sheet.Node, new Shape { Fill = Green }, 200, 200, -300);
        var label = Put(
            sheet.Node,
            new Label
            {
                Text = "One",
                FontSize = 90,
                Color = Red,
            },
            400,
            120,
            0,
            300
        );
        using var film = new LiveTexture("film");
        Put(sheet.Node, new Picture { Texture = film }, 200, 200, 300);
        var group = sheet.Node.Add<CanvasGroup>();
        // Nine cycles a second make the red differ clearly from one frame to the next, so a stale
        // picture would show.
        var clock = new Material(
            "clock",
            "uniform float time; half4 main(float2 p) { return half4(fract(9 * time), 0, 0, 1); }"
        );
        // The changes add up and their order counts: the stamp gets the material before its value
        // changes, the alpha is lowered before it is restored, and the stamp is hidden before it
        // returns with the animated material. The screen is resized last, with all of that in
        // place.
        Action[] changes =
        [
            () => backdrop.Fill = Red,
            () => stamp.Node.AnchoredPosition = new(-100, -200),
            () => stamp.Node.Size = new(300, 100),
            () => stamp.Material = material,
            () => material.SetFloat("red", 1),
            () => label.Text = "Two",
            () => film.Show(frameOf(SKColors.Lime)),
            () => film.Show(frameOf(SKColors.Blue)),
            () => window.CornerRadius = 400,
            () => window.Node.LocalEulerAngles = new(0, 0, 20),
            () => window.Node.LocalEulerAngles = default,
            () => sheet.Node.AnchoredPosition = new(61.2f, 0),
            () => sheet.Node.LocalScale = new(0.7f),
            () => group.Alpha = 0.5f,
            () => group.Alpha = 1,
            () => stamp.Node.Active = false,
            () => (stamp.Node.Active, stamp.Material) = (true, clock),
            () => Screen.Resize(1000, 750),
        ];

        foreach (var (index, change) in changes.Index())
        {
            change();
            // Several frames follow a change because keeping takes time: the first may draw
            // directly, and later ones reuse what was painted meanwhile.
            for (var frame = 0; frame < 4; frame++)
            {
                Game.Step();
                // Both pictures come from the same step, so animated materials see the same time
                // in each.
                using var kept = DrawFrame();
                using var fresh = Renderer.Snapshot();
                var wrong = kept.Pixels.Zip(fresh.Pixels).Count(pair => isFarApart(pair.First, pair.Second));
                // Fewer than 100 far-off pixels are let through, for edges that resampling has
                // softened; a change that was missed would alter far more.
                Assert.True(wrong < 100, $"{wrong} pixels are wrong in frame {frame} after change {index}.");
            }
        }
    }

    [Fact]
    public void WhatDoesNotChangeIsNotDrawnAgain()
    {
        // The moving sheet lies between nothing but itself and the backdrop, so the backdrop can
        // be kept whole while the sheet turns and slides.
        Put(Ui, new Shape(), 1920, 1080);
        var backdrop = Put(Ui, new Counter(), 1920, 1080);
        var sheet = Put(Ui, new Flattened(), 600, 600);
        var print = Put(sheet.Node, new Counter(), 100, 100);

        for (var degrees = 1; degrees <= 20; degrees++)
        {
            sheet.Node.LocalEulerAngles = new(0, 0, degrees);
            sheet.Node.AnchoredPosition = new(7.3f * degrees, 0);
            DrawFrame().Dispose();
        }

        // Two draws instead of twenty: moving or turning the sheet must not redraw its contents,
        // nor what lies behind it. No snapshot is taken here, so the totals are DrawFrame's alone.
        Assert.Equal((2, 2), (backdrop.Draws, print.Draws));
    }

    [Fact]
    public void WhatLiesInFrontOfAMovingGraphicIsKeptUntilItIsTouchedAndTheBackLongerStill()
    {
        Put(Ui, new Shape { Fill = Blue }, 1920, 1080);
        Put(Ui, new Shape { Fill = Green.WithAlpha(0.3f) }, 1920, 1080);
        var backdrop = Put(Ui, new Counter(), 1920, 1080);
        var leaf = Put(Ui, new Shape { Fill = Green, CornerRadius = 40 }, 300, 500);
        var shadow = new Shadow(Color.Black.WithAlpha(0.5f), 20, new Vector2(0, -8));
        // The buttons stand at x 0, 300, 600 and 900, all at height 350, and come after the leaf,
        // so they are drawn in front of it.
        var buttons = Enumerable
            .Range(0, 4)
            .Select(i =>
                Put(
                    Ui,
                    new Shape
                    {
                        Fill = Red,
                        Form = ShapeForm.Pill,
                        Shadow = shadow,
                    },
                    120,
                    120,
                    300 * i,
                    350
                )
            )
            .ToArray();
        var counters = buttons.Select(button => Put(button.Node, new Counter(), 80, 80)).ToArray();

        // The leaf turns beside the buttons, and then sweeps over them to the right.
        var backdropDraws = 0;
        for (var frame = 0; frame < 40; frame++)
        {
            leaf.Node.LocalEulerAngles = new(0, 0, 4.5f * frame);
            // At rest the turning leaf reaches at most about 292 from its centre, to x -208 and y
            // 192, clear of the first button. From frame 20 it moves 60 a frame and ends at x 640,
            // having passed the buttons at 0, 300 and 600.
            leaf.Node.AnchoredPosition = frame < 20 ? new(-500, -100) : new(-500 + 60 * (frame - 20), 250);
            Game.Step();
            // Taken before DrawFrame, so that the draws of the previous snapshot are not counted.
            var drawsBefore = counters.Sum(counter => counter.Draws);
            var backdropBefore = backdrop.Draws;
            using var kept = DrawFrame();
            backdropDraws += backdrop.Draws - backdropBefore;
            // The second frame paints the back, the third what lies in front.
            if (frame is > 2 and < 20)
                Assert.Equal(drawsBefore, counters.Sum(counter => counter.Draws));
            using var fresh = Renderer.Snapshot();
            var wrong = kept.Pixels.Zip(fresh.Pixels).Count(pair => pair.First != pair.Second);
            // No tolerance here: whatever is reused must match to the pixel.
            Assert.True(wrong == 0, $"{wrong} pixels are wrong in frame {frame}.");
        }
        // The 40 snapshots draw this counter as well, so a total above 45 shows that DrawFrame had
        // to draw it again too.
        Assert.True(counters[^1].Draws > 45, "The leaf swept over the buttons unseen.");
        // The backdrop lies behind the leaf, so it is drawn in the first frame and once more when
        // the back is painted, and not again even while the leaf crosses the buttons.
        Assert.Equal(2, backdropDraws);
    }

    [Fact]
    public void WhatLiesInFrontIsKeptButForWhatAMovingGraphicTouches()
    {
        Put(Ui, new Shape { Fill = Blue }, 1920, 1080);
        Put(Ui, new Shape { Fill = Green.WithAlpha(0.3f) }, 1920, 1080);
        var dot = Put(Ui, new Shape { Fill = Red }, 40, 40, 0, -400);
        var leaf = Put(Ui, new Shape { Fill = Green }, 60, 100);
        // The buttons stand at x -450, -150, 150 and 450, so the frontmost spans 390 to 510.
        var buttons = Enumerable
            .Range(0, 4)
            .Select(i => Put(Ui, new Shape { Fill = Red, Form = ShapeForm.Pill }, 120, 120, 300 * i - 450, 0))
            .ToArray();
        var counters = buttons.Select(button => Put(button.Node, new Counter(), 80, 80)).ToArray();
        // It lies on the far edge of the frontmost button, out of the leaf's reach, but must be drawn after the button.
        var badge = Put(buttons[^1].Node, new Counter(), 30, 30, 60);

        // The leaf wobbles at the near edge of the frontmost button. A dot that comes and goes behind the buttons once
        // the back is painted is drawn with the leaf, and moves the buttons along the list.
        var draws = new int[counters.Length + 1];
        for (var frame = 0; frame < 12; frame++)
        {
            leaf.Node.LocalEulerAngles = new(0, 0, 3 * frame);
            // At 370 the upright leaf reaches x 400, 10 into the frontmost button, and at its last
            // angle of 33 degrees about 422. Its left side stays beyond 317, far from the third
            // button's edge at 210.
            leaf.Node.AnchoredPosition = new(370, 0);
            dot.Node.Active = frame is >= 6 and <= 8;
            Game.Step();
            var before = counters.Append(badge).Select(counter => counter.Draws).ToArray();
            using var kept = DrawFrame();
            // The first three frames do the painting that is kept, so counting starts after them.
            if (frame > 2)
            {
                foreach (var (index, counter) in counters.Append(badge).Index())
                    draws[index] += counter.Draws - before[index];
            }
            using var fresh = Renderer.Snapshot();
            var wrong = kept.Pixels.Zip(fresh.Pixels).Count(pair => pair.First != pair.Second);
            Assert.True(wrong == 0, $"{wrong} pixels are wrong in frame {frame}.");
        }
        // Frames 3 to 11 are nine. The three untouched buttons are never redrawn, while the
        // touched button's counter is redrawn in all nine, and so is the badge, which has to stay
        // on top of it.
        Assert.Equal([0, 0, 0, 9, 9], draws);
    }

    [Fact]
    public void WhatOutlastsTheBackIsKeptBeneathItAndNotDrawnAgainWhenTheBackIsPaintedAfresh()
    {
        Put(Ui, new Shape { Fill = Blue }, 1920, 1080);
        var backdrop = Put(Ui, new Counter(), 1920, 1080);
        var page = Put(Ui, new Shape { Fill = Green }, 1000, 800);
        var leaf = Put(Ui, new Shape { Fill = Red }, 200, 300);

        // The page rests long enough to be painted into the back, and then moves, which gives the back up.
        var backdropDraws = new List<int>();
        for (var frame = 0; frame < 48; frame++)
        {
            // Eight frames make a turn: the page moves in four and rests in four. Frame 3 puts it
            // at 30 and frame 8 at 40, so it resumes by the same 10 a frame. The leaf moves in all
            // frames, so there is always something to draw over the back.
            var turn = frame / 8;
            if (frame % 8 < 4)
                page.Node.AnchoredPosition = new(40 * turn + 10 * (frame % 8), 0);
            leaf.Node.AnchoredPosition = new(-600 + 25 * frame, 100);
            Game.Step();
            var drawsBefore = backdrop.Draws;
            using var kept = DrawFrame();
            backdropDraws.Add(backdrop.Draws - drawsBefore);
            using var fresh = Renderer.Snapshot();
            var wrong = kept.Pixels.Zip(fresh.Pixels).Count(pair => pair.First != pair.Second);
            Assert.True(wrong == 0, $"{wrong} pixels are wrong in frame {frame}.");
        }
        // The first two turns may draw the backdrop while it emerges that the page moves on and
        // off. From frame 16 it must be reused, even as the page gives up the back and rejoins it.
        Assert.Equal(0, backdropDraws[16..].Sum());
    }

    /// <summary>
    /// The bitmap is disposed on return. FromBitmap copies the pixels of a bitmap that is not
    /// marked immutable, so the image outlives it.
    /// </summary>
    private static SKImage frameOf(SKColor color)
    {
        using var bitmap = new SKBitmap(4, 4);
        bitmap.Erase(color);
        return SKImage.FromBitmap(bitmap);
    }

    // A picture that is turned or lies between pixels has softer edges.
    private static bool isFarApart(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))) > 90;
}
