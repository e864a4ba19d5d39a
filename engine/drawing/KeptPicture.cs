using System.Runtime.InteropServices;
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

    // What lies in front is remembered from the hindmost graphic that the picture holds of it to the frontmost, since
    // it may leave out some of those between, which are drawn over it as the moving graphics are.
    private readonly DisplayMemory paintedInFront = new();
    private readonly List<int> keptFromFront = [];
    private readonly List<int> kept = [];
    private readonly List<int> keepable = [];

    // Where the picture with what lies in front differs from the back; none once the back has changed since, when the
    // picture no longer holds it as it is.
    private readonly List<SKRectI> frontAreas = [];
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

    /// <summary>
    /// The indices of the graphics within the range that <see cref="Draw"/> gave which the picture already holds, in
    /// ascending order. They touch none of the others that lie behind them.
    /// </summary>
    public ReadOnlySpan<int> Kept => CollectionsMarshal.AsSpan(kept);

    /// <summary>
    /// Begins a frame, and tells which of the list's graphics are left to be drawn over it, but for <see cref="Kept"/>.
    /// </summary>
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
            hasJustForgotten = painted.Count + kept.Count > 0;
            painted.Forget();
            forgetFront();
            fallBackOnLasting(unchanged);
        }
        else if (!keepsFront())
        {
            forgetFront();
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
            // A picture without a back would only put a copy in place of clearing the screen. What lies in front goes
            // over a copy of the back, which takes software OpenGL most of a millisecond for a whole screen, so a frame
            // that paints the back leaves it for the next.
            if (hindmost > painted.Count)
                paint(hindmost, inFront: false, canvas);
            else if (
                hindmost > 0
                && keepableInFront(hindmost, Math.Min(stillInFront, count - hindmost)) >= kept.Count + LeastInFront
            )
                paint(hindmost, inFront: true, canvas);
        }

        var shown =
            kept.Count > 0 ? withFront
            : isBackBeneath ? underBack
            : back;
        if (shown is null || painted.Count + kept.Count == 0)
            canvas.Clear(SKColors.Black);
        else
            shown.Show(canvas, copy);
        return painted.Count..count;
    }

    // The back only ever grows, until it is forgotten and starts again from what lies beneath it, if anything does. What
    // lies in front goes over a copy of it, made afresh whenever either changes: the graphics that keepableInFront found.
    private void paint(int hindmost, bool inFront, SKCanvas target)
    {
        back ??= KeptSurface.Create(target, size, screen);
        if (back is null)
            return;

        HasPainted = true;
        if (isBackBeneath && underBack is not null)
        {
            underBack.CopyOnto(back, copy);
            frontAreas.Clear();
        }
        isBackBeneath = false;
        if (hindmost > painted.Count)
        {
            frontAreas.Clear();
            if (painted.Count == 0)
            {
                back.Surface.Canvas.Clear(SKColors.Black);
                if (outlasting <= hindmost)
                    paintLasting(back, target);
            }
            painter.Draw(back.Surface.Canvas, painted.Count..hindmost);
            painted.Remember(list, hindmost);
        }
        forgetFront();
        if (
            !inFront
            || keepable.Count == 0
            || (withFront ??= KeptSurface.Create(target, size, screen)) is not { } picture
        )
            return;

        // Over the same back, only the pixels of what the picture held in front need to be put back.
        if (frontAreas.Count > 0)
        {
            foreach (var area in frontAreas)
                back.CopyOnto(picture, copy, area);
        }
        else
            back.CopyOnto(picture, copy);
        painter.Draw(picture.Surface.Canvas, CollectionsMarshal.AsSpan(keepable));
        frontAreas.Clear();
        var count = list.Items.Length;
        paintedInFront.Remember(list, keepable[0]..);
        foreach (var index in keepable)
        {
            addFrontArea(areaOf(list.Items[index]));
            kept.Add(index);
            keptFromFront.Add(count - index);
        }
    }

    private void forgetFront()
    {
        paintedInFront.Forget();
        keptFromFront.Clear();
        kept.Clear();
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

    // Areas that overlap become one, so that a button and what lies on it are put back with one copy.
    private void addFrontArea(SKRectI area)
    {
        for (var i = frontAreas.Count - 1; i >= 0; i--)
        {
            if (frontAreas[i].IntersectsWith(area))
            {
                area = SKRectI.Union(area, frontAreas[i]);
                frontAreas.RemoveAt(i);
                i = frontAreas.Count;
            }
        }
        frontAreas.Add(area);
    }

    // The pixels of the screen that a graphic can touch.
    private SKRectI areaOf(in DisplayList.Item item) =>
        SKRectI.Intersect(SKRectI.Ceiling(item.Reach, outwards: true), new SKRectI(0, 0, size.Width, size.Height));

    private void dropSurfaces()
    {
        frontAreas.Clear();
        back?.Dispose();
        withFront?.Dispose();
        underBack?.Dispose();
        (back, withFront, underBack) = (null, null, null);
        lasting.Forget();
        (outlasting, isBackBeneath) = (0, false);
    }

    // What the picture holds in front may stay there while it is the same, and none of the graphics drawn over it touches
    // one that it holds in front of them.
    private bool keepsFront()
    {
        var count = list.Items.Length;
        kept.Clear();
        foreach (var fromFront in keptFromFront)
        {
            if (count - fromFront < painted.Count || !paintedInFront.IsUnchangedInFront(list, fromFront))
                return false;
            kept.Add(count - fromFront);
        }
        var held = CollectionsMarshal.AsSpan(kept);
        return (long)held.Length * (count - painted.Count) <= MostPairsInFront
            && touchesNoneDrawnOver(held, painted.Count, held);
    }

    /// <summary>
    /// Finds which of the frontmost graphics, at most a number of them, could be drawn before the other graphics from an
    /// index on, and tells how many: none of those may touch one of them that lies behind it. Order does not matter
    /// between graphics that share no pixel. A graphic that is left out is drawn with the others, so that one in front
    /// of it that it touches is left out too.
    /// </summary>
    private int keepableInFront(int from, int most)
    {
        keepable.Clear();
        var count = list.Items.Length;
        if (most <= 0 || (long)most * (count - from) > MostPairsInFront)
            return 0;
        for (var index = count - most; index < count; index++)
        {
            keepable.Add(index);
            var all = CollectionsMarshal.AsSpan(keepable);
            if (!touchesNoneDrawnOver(all[^1..], from, all))
                keepable.RemoveAt(keepable.Count - 1);
        }
        return keepable.Count;
    }

    /// <summary>
    /// Whether none of some graphics touches one behind it, from an index on, that is drawn over the picture: one that
    /// the picture does not hold.
    /// </summary>
    /// <param name="graphics">Indices in the list, in ascending order.</param>
    /// <param name="held">The indices of all that the picture holds, in ascending order.</param>
    private bool touchesNoneDrawnOver(ReadOnlySpan<int> graphics, int from, ReadOnlySpan<int> held)
    {
        var items = list.Items;
        foreach (var index in graphics)
        {
            for (var i = from; i < index; i++)
            {
                if (held.BinarySearch(i) < 0 && touch(items[i], items[index]))
                    return false;
            }
        }
        return true;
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
