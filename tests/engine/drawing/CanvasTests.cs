/*
 * Checks canvases, layers, groups, masks and the camera by comparing what is drawn with what a hit
 * test finds at the same place. The tests build a tree with Put, then read pixels through ColorAt
 * or a Snapshot and ask HitTest about the matching screen point, for which At converts from canvas
 * units. On the 960 by 540 screen that DrawingTest sets up, a canvas unit is half a pixel.
 * RootCanvasFollowsTheWindow is the one test that changes this size.
 */
namespace Orvo.Engine.Tests;

public sealed class CanvasTests : DrawingTest
{
    /// <summary>
    /// The canvas grows beyond 1920 by 1080 in one direction up to a limit, and the rest of the
    /// window stays empty. A window of 1000 by 1000 gets 1920 by 1440 units at 1000/1920, which is
    /// 750 pixels high and leaves 125 below. One of 3000 by 1000 gets 2343.6 units, or 2170 pixels,
    /// and leaves 415 on the left.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1920, 1080, 0, 0)]
    [InlineData(1024, 768, 1920, 1440, 0, 0)]
    [InlineData(1000, 1000, 1920, 1440, 0, 125)]
    [InlineData(3000, 1000, 2343.6f, 1080, 415, 0)]
    public void RootCanvasFollowsTheWindow(int width, int height, float across, float high, float left, float bottom)
    {
        // Far larger than the canvas, so it would fill the empty margins too if it were not
        // clipped.
        var cover = Put(Ui, new Shape(), 9000, 9000);

        Screen.Resize(width, height);
        // A size of zero must leave the previous layout standing.
        Screen.Resize(0, 0);

        Assert.Equal(across, Ui.Size.X, 0.1f);
        Assert.Equal(high, Ui.Size.Y, 0.1f);
        var corner = Ui.LocalToScreen(Ui.Rect.Min);
        Assert.True(Vector2.Distance(new(left, bottom), corner) < 0.01f);
        Assert.True(Vector3.Distance(Ui.WorldCorners()[0], Screen.ToWorld(corner)) < 0.01f);
        // The point next to the window's corner lies in a margin whenever there is one, so nothing
        // may be hit or drawn there.
        Assert.Equal(left + bottom > 0 ? null : cover, HitTest.Top(Vector2.One));
        using var picture = Renderer.Snapshot();
        AssertNear(left + bottom > 0 ? Color.Black : Color.White, PixelOf(picture, Vector2.One));
    }

    [Fact]
    public void LayersOrderDrawingAndHitsWhateverTheOrderOfCreation()
    {
        var popup = lifted(CanvasLayer.Popups, Red);
        var block = lifted(CanvasLayer.InputBlock, Color.Clear);
        var section = Put(Ui, new Shape { Color = Green }, 400, 400);
        var album = lifted(CanvasLayer.Album, Blue);

        // Hits are listed from front to back. The album is made last but lies behind the plain
        // content of Ui.
        Assert.Equal([popup, block, section, album], HitTest.All(At(0, 0)));
        AssertNear(Red, ColorAt(0, 0));
        popup.Node.Active = false;
        // The input block is clear: it takes the hit while the green below it stays visible.
        Assert.Same(block, HitTest.Top(At(0, 0)));
        AssertNear(Green, ColorAt(0, 0));

        Shape lifted(CanvasLayer layer, Color color) =>
            Put(Put(Ui, new Canvas { Layer = layer }, 0, 0).Node, new Shape { Color = color }, 400, 400);
    }

    [Fact]
    public void CanvasThatMovesBelowAnotherGetsItsOwnSizeBack()
    {
        var canvas = Put(Game.Runtime.Root, new Canvas(), 300, 200);
        // At the root the canvas was fitted to the screen. Below another canvas it must drop that
        // size and scale for the 300 by 200 it was given.
        canvas.Node.SetParent(Ui, keepWorldPose: false);
        Game.Step();

        Assert.Equal((new Vector2(300, 200), Vector3.One), (canvas.Node.Size, canvas.Node.LocalScale));
    }

    [Fact]
    public void GroupsCombine()
    {
        var outer = Put(Ui, new CanvasGroup { Alpha = 0.5f, Interactable = false }, 0, 0);
        var inner = Put(outer.Node, new CanvasGroup { Alpha = 0.5f }, 0, 0);
        var shape = Put(inner.Node, new Shape(), 100, 100);

        // The two alphas multiply: 0.5 * 0.5 gives white over black a quarter of its brightness.
        AssertNear(new Color(0.25f, 0.25f, 0.25f), ColorAt(0, 0));
        // The outer group forbids interaction for all below it, although the inner one allows it.
        Assert.False(CanvasGroup.AllowsInteraction(shape.Node));
        inner.Alpha = 0;
        // A graphic faded out completely still takes hits. BlocksHits is what switches them off,
        // and it too works from the outer group down.
        Assert.Same(shape, HitTest.Top(At(0, 0)));
        outer.BlocksHits = false;
        Assert.Empty(HitTest.All(At(0, 0)));
    }

    [Fact]
    public void NestedRotatedMasksClipSmoothlyAndHitsFollowThem()
    {
        var outer = Put(Ui, new Mask(), 1100, 560);
        outer.Node.EulerAngles = new(0, 0, 20);
        Put(outer.Node, new Shape { Color = Blue }, 4000, 4000);
        var inner = Put(outer.Node, new Mask { CornerRadius = 120 }, 1000, 420, x: 200);
        inner.Node.EulerAngles = new(0, 0, -35);
        Put(inner.Node, new Shape { Color = Red }, 4000, 4000);
        Put(outer.Node, new Shape { Color = Green }, 200, 900, x: -400);
        Put(Ui, new Shape(), 200, 200, x: 800, y: -400);
        Game.SavePicture("nested-masks");

        using var picture = Renderer.Snapshot();
        var (blended, seen) = (0, new HashSet<Color>());
        // Reads every seventh pixel in both directions, at pixel centres, which is more than
        // 10,000 points.
        for (var y = 0.5f; y < Screen.Height; y += 7)
        for (var x = 0.5f; x < Screen.Width; x += 7)
        {
            var pixel = PixelOf(picture, new(x, y));
            var hit = HitTest.Top(new(x, y))?.Color ?? Color.Black;
            seen.Add(hit);
            // A pixel whose channels are all 0 or 255 shows one pure colour, which must be that of
            // the graphic hit there. Others are edges where colours mix.
            if (new[] { pixel.Red, pixel.Green, pixel.Blue }.All(channel => channel is 0 or 255))
                AssertNear(hit, pixel);
            else
                blended++;
        }
        // Blue, red, green, white and the black of empty places must all occur, or the comparison
        // would have missed a part of the scene.
        Assert.Equal(5, seen.Count);
        // The lower bound shows that edges are smoothed, and the upper one that mixing stays at
        // the edges.
        Assert.InRange(blended, 10, 150);
    }

    [Fact]
    public void WhatTurnedMasksHideIsNeitherDrawnNorHit()
    {
        // A diamond, and inside it a square that stands upright again: together they leave an octagon.
        var diamond = Put(Ui, new Mask(), 400, 400);
        diamond.Node.EulerAngles = new(0, 0, 45);
        var square = Put(diamond.Node, new Mask(), 400, 400);
        // The angles are those in the world, so zero undoes the turn of the parent.
        square.Node.EulerAngles = Vector3.Zero;
        // The diamond reaches as far as |x| + |y| = 283. The far corner of this shape is at 135 +
        // 135 = 270 and so inside.
        var shown = Put(square.Node, new Shape { Color = Red }, 30, 30, 120, 120);
        // Its near corner is at 165 + 165 = 330, outside the diamond, though the shape lies within
        // the square and within the diamond's bounding box. Comparing boxes would not be enough to
        // leave it out.
        var hidden = Put(square.Node, new Shape { Color = Green }, 30, 30, 180, 180);

        // The list is inspected as well, because a pixel cannot tell a graphic that was left out
        // from one that was clipped away.
        var list = new DisplayList(forHits: false);
        list.Collect();
        var drawn = list.Items.ToArray().Select(item => item.Graphic).ToList();

        Assert.Contains(shown, drawn);
        Assert.DoesNotContain(hidden, drawn);
        AssertNear(Red, ColorAt(120, 120));
        Assert.Null(HitTest.Top(At(180, 180)));
    }

    /// <summary>
    /// Mirroring keeps the shape in place, and a turn of 50 degrees narrows its half width from 300
    /// to about 193, still beyond the point at 100. Scaled to 0 or turned by 90 degrees it has no
    /// width left.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, true)]
    [InlineData(0, 0, false)]
    [InlineData(1, 50, true)]
    [InlineData(1, 90, false)]
    public void MirroredFlattenedAndTurnedGraphicsAreHitWhereTheyAreDrawn(float scale, float turn, bool isThere)
    {
        var shape = Put(Ui, new Shape(), 600, 400);
        shape.Node.LocalScale = new(scale, 1, 1);
        shape.Node.EulerAngles = new(0, turn, 0);

        Assert.Equal(isThere, HitTest.Top(At(100, 50)) is not null);
        AssertNear(isThere ? Color.White : Color.Black, ColorAt(100, 50));
        // A flattened shape is skipped, as a screen point no longer leads back to one local point.
        if (isThere)
            Assert.True(
                Vector2.Distance(new(250, 90), shape.Node.ScreenToLocal(shape.Node.LocalToScreen(new(250, 90)))) < 0.1f
            );
    }

    [Fact]
    public void WorldIsSortedAndCulledBetweenBackdropAndUi()
    {
        var world = Node.CreateInScene("World");
        var camera = Put(world, new Camera { IsMain = true }, 0, 0);
        camera.Node.Position = new(0, 0, -10);
        // Made before the green face behind it, so drawing in order of creation would show green.
        var near = face(Red, 0);
        face(Green, 5);
        // Lies behind the camera at -10 and would cover everything if it were not culled.
        face(Color.White, -20);
        Put(
            Put(Game.Runtime.Root, new Canvas { Layer = CanvasLayer.Backdrop }, 0, 0).Node,
            new Shape { Color = Blue, TakesHits = false },
            500,
            500
        );
        Put(Ui, new Shape(), 20, 20, x: 40);

        AssertNear(Red, ColorAt(0, 0));
        AssertNear(Color.White, ColorAt(40, 0));
        Assert.Empty(HitTest.All(At(0, 0)));
        // Turned by 170 degrees the face shows its back, which is not drawn, so the green one
        // appears.
        near.EulerAngles = new(0, 170, 0);
        AssertNear(Green, ColorAt(0, 0));

        camera.Node.EulerAngles = new(20, 30, 0);
        var projected = camera.WorldToScreen(new(1, 2, 3));
        // The way to the screen and back must give the same point, using the depth that
        // WorldToScreen returns in Z.
        Assert.True(Vector3.Distance(new(1, 2, 3), camera.ScreenToWorld(projected.XY(), projected.Z)) < 0.001f);
        // Without a camera the world is not drawn, and the backdrop shows.
        camera.Enabled = false;
        AssertNear(Blue, ColorAt(0, 0));

        Node face(Color color, float z)
        {
            var node = Put(world, new Face(), 0, 0).Node;
            node.Position = new(0, 0, z);
            Put(node, new Shape { Color = color }, 4, 4);
            return node;
        }
    }
}
