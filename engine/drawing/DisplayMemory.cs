namespace Orvo.Engine;

/// <summary>Remembers a display list, to tell later how much of it would still be drawn the same.</summary>
internal sealed class DisplayMemory
{
    private readonly List<(Look Look, float Opacity, int Clip)> items = [];
    private readonly List<(Look Look, int Outer)> clips = [];

    public int Count => items.Count;

    /// <summary>To be called before the list is drawn, since a graphic that moves by itself changes by being drawn.</summary>
    public void Remember(DisplayList list, int count) => Remember(list, ..count);

    /// <inheritdoc cref="Remember(DisplayList, int)"/>
    public void Remember(DisplayList list, Range graphics)
    {
        Forget();
        foreach (ref readonly var item in list.Items[graphics])
            items.Add((new Look(item.Graphic, item.Placement), item.Opacity, item.Clip));
        foreach (ref readonly var clip in list.Clips)
            clips.Add((new Look(clip.Mask, clip.Placement), clip.Outer));
    }

    public void Forget()
    {
        items.Clear();
        clips.Clear();
    }

    public bool Matches(DisplayList list) => list.Items.Length == Count && CountUnchanged(list) == Count;

    /// <summary>How many of the list's graphics, from the back, are as they were.</summary>
    public int CountUnchanged(DisplayList list)
    {
        var unchangedClips = 0;
        while (unchangedClips < Math.Min(clips.Count, list.Clips.Length) && isClipUnchanged(list, unchangedClips))
            unchangedClips++;

        var count = 0;
        while (
            count < Math.Min(items.Count, list.Items.Length)
            && list.Items[count].Clip < unchangedClips
            && isItemUnchanged(list, count)
        )
            count++;
        return count;
    }

    /// <summary>
    /// How many of the list's graphics, from the front, are as they were, counting from the front of each; in front
    /// of graphics that came or went, their masks are known by what they are rather than by their place.
    /// </summary>
    public int CountUnchangedInFront(DisplayList list)
    {
        var count = 0;
        while (IsUnchangedInFront(list, count + 1))
            count++;
        return count;
    }

    /// <summary>Whether a graphic, counted from the front of each, is as it was.</summary>
    /// <param name="fromFront">1 for the frontmost.</param>
    public bool IsUnchangedInFront(DisplayList list, int fromFront)
    {
        if (fromFront > Math.Min(items.Count, list.Items.Length))
            return false;
        var (then, now) = (items[^fromFront], list.Items[^fromFront]);
        return then.Look.Is(now.Graphic, now.Placement)
            && then.Opacity == now.Opacity
            && isSameMask(list, then.Clip, now.Clip);
    }

    private bool isSameMask(DisplayList list, int then, int now)
    {
        // Walks out from both innermost masks together; the same chain ends in both at once.
        while (then != DisplayList.NoClip && now != DisplayList.NoClip)
        {
            if (!clips[then].Look.Is(list.Clips[now].Mask, list.Clips[now].Placement))
                return false;
            (then, now) = (clips[then].Outer, list.Clips[now].Outer);
        }
        return then == now;
    }

    private bool isClipUnchanged(DisplayList list, int index)
    {
        var (then, now) = (clips[index], list.Clips[index]);
        return then.Look.Is(now.Mask, now.Placement) && then.Outer == now.Outer;
    }

    private bool isItemUnchanged(DisplayList list, int index)
    {
        var (then, now) = (items[index], list.Items[index]);
        return then.Look.Is(now.Graphic, now.Placement) && (then.Opacity, then.Clip) == (now.Opacity, now.Clip);
    }

    private readonly struct Look(Visual visual, Placement placement)
    {
        private readonly Rect rect = visual.Node.Rect;
        private readonly int revision = visual.Revision;

        public bool Is(Visual other, Placement place) =>
            other == visual
            && other.Revision == revision
            && other.Node.Rect == rect
            && place.IsCloseTo(placement, rect);
    }
}
