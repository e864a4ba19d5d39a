using SkiaSharp;

namespace Orvo.Engine;

/// <summary>
/// One picture of the graphics that do not change, for as long as they do not: the hindmost ones, such as the desk and
/// the page that lies still, and those in front that nothing moving touches, such as the buttons over a page that is
/// turned. Copying it costs less than drawing layer upon layer, above all where OpenGL runs in software. The graphics at
/// the back have a picture of their own, so that when something moving comes near those in front, only they are given
/// up; and those that outlasted the back the last time it was given up, such as the desk under a book whose pages turn,
/// have one beneath that, which a back painted afresh starts from.
/// </summary>
internal sealed class KeptPicture(DisplayList list, Painter painter) : IDisposable
{
    // In screens full of pixels: what it takes to be worth a picture, and to be worth adding to it.
    private const float LeastOverdraw = 1.2f;
    private const float LeastAddition = 0.2f;

    // Graphics in front cost their drawing more than their pixels. Fewer are not worth painting the picture afresh.
    private const int LeastInFront = 4;

    // Which graphics in front may be kept is a question of pairs; past this many it is not asked.
    private const int MostPairsInFront = 16384;

    // In pixels: how far apart two graphics with soft edges must be to share none.
    private const float TwoSoftEdges = 2;

    private readonly DisplayMemory lastFrame = new();
    private readonly DisplayMemory painted = new();
    private readonly DisplayMemory paintedInFront = new();
    private readonly DisplayMemory lasting = new();
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private KeptSurface? back;
    private KeptSurface? withFront;
    private KeptSurface? underBack;

    // How many graphics outlasted the back the last time it was given up, for the next back to keep beneath it; none
    // if they cover too few pixels to be worth a picture, or once they are kept.
    private int outlasting;

    // Whether the back has been given up down to what lies beneath it, which is shown in its place until the back is
    // painted again.
    private bool isBackBeneath;
    private GlScreen? screen;
    private SKSizeI size;

    /// <summary>Whether the latest frame painted the picture, or added to it.</summary>
    public bool HasPainted { get; private set; }

    public void Dispose()
    {
        dropSurfaces();
        copy.Dispose();
    }

    /// <summary>Begins a frame, and tells which of the list's graphics are left to be drawn over it.</summary>
    /// <param name="screen">The window's frame buffer, where the canvas draws on it.</param>
    public Range Draw(SKCanvas canvas, GlScreen? screen)
    {
        HasPainted = false;
        if (size != new SKSizeI(Screen.Width, Screen.Height) || screen != this.screen)
        {
            dropSurfaces();
            size = new SKSizeI(Screen.Width, Screen.Height);
            this.screen = screen;
        }
        // A frame that changes what lies at the back, such as the first of a page turn, mostly has new graphics to
        // draw in front as well; painting the picture afresh waits for the next frame, which has less to do.
        var hasJustForgotten = false;
        var unchanged = back is null ? 0 : painted.CountUnchanged(list);
        if (back is null || unchanged < painted.Count)
        {
            hasJustForgotten = painted.Count + paintedInFront.Count > 0;
            painted.Forget();
            paintedInFront.Forget();
            fallBackOnLasting(unchanged);
        }
        else if (!keepsFront())
        {
            paintedInFront.Forget();
        }

        var count = list.Items.Length;
        var still = lastFrame.CountUnchanged(list);
        var stillInFront = lastFrame.CountUnchangedInFront(list);
        lastFrame.Remember(list, count);
        if (!hasJustForgotten)
        {
            var hindmost =
                still > painted.Count
                && screensIn(painted.Count..still) >= (painted.Count > 0 ? LeastAddition : LeastOverdraw)
                    ? still
                    : painted.Count;
            // A picture without a back would only put a copy in place of clearing the screen.
            var front = hindmost > 0 ? untouchedInFront(hindmost, Math.Min(stillInFront, count - hindmost)) : 0;
            if (hindmost > painted.Count)
                paint(hindmost, front >= LeastInFront ? front : 0, canvas);
            else if (front >= paintedInFront.Count + LeastInFront)
                paint(hindmost, front, canvas);
        }

        var shown =
            paintedInFront.Count > 0 ? withFront
            : isBackBeneath ? underBack
            : back;
        if (shown is null || painted.Count + paintedInFront.Count == 0)
            canvas.Clear(SKColors.Black);
        else
            shown.Show(canvas, copy);
        return painted.Count..(count - paintedInFront.Count);
    }

    // The back only ever grows, until it is forgotten and starts again from what lies beneath it, if anything does. What
    // lies in front goes over a copy of it, made afresh whenever either changes.
    private void paint(int hindmost, int front, SKCanvas target)
    {
        back ??= KeptSurface.Create(target, size, screen);
        if (back is null)
            return;

        HasPainted = true;
        if (isBackBeneath && underBack is not null)
            underBack.CopyOnto(back, copy);
        isBackBeneath = false;
        if (hindmost > painted.Count)
        {
            if (painted.Count == 0)
            {
                back.Surface.Canvas.Clear(SKColors.Black);
                if (outlasting <= hindmost)
                    paintLasting(back, target);
            }
            painter.Draw(back.Surface.Canvas, painted.Count..hindmost);
            painted.Remember(list, hindmost);
        }
        paintedInFront.Forget();
        if (front == 0 || (withFront ??= KeptSurface.Create(target, size, screen)) is not { } picture)
            return;

        var inFront = (list.Items.Length - front)..;
        back.CopyOnto(picture, copy);
        painter.Draw(picture.Surface.Canvas, inFront);
        paintedInFront.Remember(list, inFront);
    }

    // The back can start again from what lies beneath it while that is as it was. Otherwise that is forgotten too, and
    // what has outlasted the back this time is kept beneath the next one, if it covers enough pixels to be worth a
    // picture.
    private void fallBackOnLasting(int unchanged)
    {
        if (lasting.Count > 0 && underBack is not null && lasting.CountUnchanged(list) == lasting.Count)
        {
            painted.Remember(list, lasting.Count);
            isBackBeneath = true;
            return;
        }
        lasting.Forget();
        isBackBeneath = false;
        outlasting = unchanged > 0 && screensIn(..unchanged) >= LeastOverdraw ? unchanged : 0;
    }

    // Paints the graphics that outlasted the last back onto one begun afresh, and keeps a copy of them beneath it.
    private void paintLasting(KeptSurface onto, SKCanvas target)
    {
        if (outlasting == 0 || (underBack ??= KeptSurface.Create(target, size, screen)) is not { } beneath)
            return;
        lasting.Remember(list, outlasting);
        painter.Draw(onto.Surface.Canvas, ..outlasting);
        painted.Remember(list, outlasting);
        onto.CopyOnto(beneath, copy);
        outlasting = 0;
    }

    private void dropSurfaces()
    {
        back?.Dispose();
        withFront?.Dispose();
        underBack?.Dispose();
        (back, withFront, underBack) = (null, null, null);
        lasting.Forget();
        (outlasting, isBackBeneath) = (0, false);
    }

    // What the picture holds in front may stay there while it is the same and the graphics between touch none of it.
    private bool keepsFront()
    {
        var front = paintedInFront.Count;
        return front == 0
            || (
                paintedInFront.CountUnchangedInFront(list) == front
                && painted.Count + front <= list.Items.Length
                && untouchedInFront(painted.Count, front) == front
            );
    }

    /// <summary>
    /// How many of the frontmost graphics, at most a number of them, could be drawn before those from an index on that
    /// lie behind them: none of the latter may touch any of the former. Order does not matter between graphics that
    /// share no pixel.
    /// </summary>
    private int untouchedInFront(int from, int most)
    {
        var items = list.Items;
        var count = items.Length;
        if (most <= 0 || (long)most * (count - from) > MostPairsInFront)
            return 0;

        // Taking graphics in from the frontmost, the front holds if none of them touches one behind it.
        var best = 0;
        var hindmostTouched = int.MaxValue;
        for (var first = count - 1; first >= count - most; first--)
        {
            hindmostTouched = Math.Min(hindmostTouched, hindmostTouchedBy(first, from));
            if (hindmostTouched >= first)
                best = count - first;
        }
        return best;
    }

    // The hindmost graphic from an index on that the given one touches; int.MaxValue for none.
    private int hindmostTouchedBy(int index, int from)
    {
        var items = list.Items;
        for (var i = from; i < index; i++)
        {
            if (touch(items[i], items[index]))
                return i;
        }
        return int.MaxValue;
    }

    // Turned graphics and masks leave much less than the rectangles around them, as the shadows of a lifted page do.
    private bool touch(in DisplayList.Item first, in DisplayList.Item second)
    {
        if (!first.Reach.IntersectsWith(second.Reach))
            return false;
        Span<Vector2> one = stackalloc Vector2[DisplayList.MostOutlinePoints];
        Span<Vector2> other = stackalloc Vector2[DisplayList.MostOutlinePoints];
        return list.OutlineOf(first, one) is not { } ones
            || list.OutlineOf(second, other) is not { } others
            || ConvexOutline.Overlap(one[..ones], other[..others], TwoSoftEdges);
    }

    private float screensIn(Range items)
    {
        var screen = list.Area;
        var pixels = 0f;
        foreach (ref readonly var item in list.Items[items])
        {
            var bounds = SKRect.Intersect(screen, item.Placement.BoundsOf(item.Graphic.Node.Rect, 0, screen));
            pixels += bounds.Width * bounds.Height;
        }
        return pixels / (screen.Width * screen.Height);
    }
}
