namespace Orvo.Engine;

/// <summary>What rows and columns have in common: children in a line, some of which grow into the spare room.</summary>
public abstract class LinearLayout(int axis, Align align) : LayoutGroup
{
    /// <summary>Where the children sit across the direction. One that cannot stretch is centred.</summary>
    public Align Align
    {
        get;
        set => SetContent(ref field, value);
    } = align;

    private protected Align AlignOf(Node item) => item.LayoutItem?.Align ?? Align;

    private protected bool Stretches(Node item) => AlignOf(item) == Align.Stretch && item.OwnSize(1 - axis) is null;

    private protected static float GrowOf(Node item) => item.LayoutItem?.Grow ?? 0;

    /// <summary>The length at which every child, growing or not, gets at least what it wishes.</summary>
    private protected float LengthFor(List<Node> items, float[] wishes)
    {
        var (rigid, perShare) = (0f, 0f);
        foreach (var (item, wish) in items.Zip(wishes))
        {
            if (GrowOf(item) > 0)
                perShare = Math.Max(perShare, wish / GrowOf(item));
            else
                rigid += wish;
        }
        return rigid + perShare * items.Sum(GrowOf) + Gaps(items.Count);
    }

    /// <summary>Gives the growing children their shares of what the others leave.</summary>
    private protected void Share(List<Node> items, float[] lengths, float room)
    {
        var growing = Enumerable.Range(0, items.Count).Where(i => GrowOf(items[i]) > 0).ToList();
        var spare = room - Gaps(items.Count) - lengths.Sum() + growing.Sum(i => lengths[i]);
        while (growing.Count > 0)
        {
            var perShare = Math.Max(0, spare) / growing.Sum(i => GrowOf(items[i]));
            foreach (var i in growing)
                lengths[i] = items[i].Limit(axis, perShare * GrowOf(items[i]));

            // A child that hits a limit keeps that length, and the rest share again.
            var limited = growing.FindAll(i => lengths[i] != perShare * GrowOf(items[i]));
            if (limited.Count == 0)
                return;
            spare -= limited.Sum(i => lengths[i]);
            growing.RemoveAll(limited.Contains);
        }
    }

    private protected void LineUp(List<Node> items, float[] widths, float[] heights, Vector2 room)
    {
        var across = 1 - axis;
        var along = Justify.Offset(room[axis] - (axis == 0 ? widths : heights).Sum() - Gaps(items.Count));
        for (var i = 0; i < items.Count; i++)
        {
            var size = new Vector2(widths[i], heights[i]);
            var side = AlignOf(items[i]) is var wish and not Align.Stretch ? wish : Align.Center;
            var position = new Vector2 { [axis] = along, [across] = side.Offset(room[across] - size[across]) };
            items[i].Place(Padding.TopLeft + position, size);
            along += size[axis] + Spacing;
        }
    }
}
