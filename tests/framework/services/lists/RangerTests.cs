/*
 * Checks the window of indexes that a `Ranger` keeps over a collection, both when it is requested
 * and when the collection changes beneath it. The ranges include both ends, so 12 items from 5 are
 * 5 to 16.
 */
using Orvo.UI.Lists;

namespace Orvo.Tests.Services;

public sealed class RangerTests
{
    /// <summary>
    /// Start 6 in rows of 4 moves back to 4, the row's first index, and 12 items end at 15. Start
    /// 25 of 30 is cut at 29.
    /// </summary>
    [Theory]
    [InlineData(30, 1, 25, 25, 29)]
    [InlineData(41, 4, 6, 4, 15)]
    public void TheActiveRangeStartsOnARowAndStaysInTheCollection(int count, int chunk, int start, int min, int max)
    {
        var ranger = new Ranger<Entry>(Entry.Many(count), 12, chunk);

        ranger.ActivateRange(new Range(start, start + 11));

        Assert.Equal(new Range(min, max), ranger.ActiveRange);
    }

    [Fact]
    public void TheRangeFollowsItsModelsSticksToTheEndAndStartsOverWhenTheyAreGone()
    {
        var entries = Entry.Many(30);
        var ranger = new Ranger<Entry>(entries, 12, 1);

        ranger.ActivateRange(new Range(5, 16));
        // Two entries before the window go, so it shifts from 5 to 3 and still covers the same
        // models.
        entries.BulkRemove(new Entry(0), new Entry(1));
        Assert.Equal(new Range(3, 14), ranger.ActiveRange);

        // Index 27 is the last of the remaining 28, so the window is at the end and moves along
        // with the added entry.
        ranger.ActivateRange(new Range(16, 27));
        entries.Add(new Entry(30));
        Assert.Equal(new Range(17, 28), ranger.ActiveRange);

        ranger.ActivateRange(new Range(5, 16));
        entries.Reset(Entry.Many(20).ConvertAll(entry => new Entry(entry.Number + 100)));
        Assert.Equal(new Range(0, 11), ranger.ActiveRange);

        entries.Clear();
        Assert.True(ranger.ActiveRange.IsEmpty);
    }

    [Fact]
    public void RangesAreMeasuredAgainstEachOther()
    {
        Assert.Equal(0.3f, RangeCalc.CenterAt(new Range(0, 100), new Range(20, 40)));
        Assert.Equal(1, RangeCalc.CenterAt(new Range(0, 100), new Range(90, 100)));
        Assert.Equal(0, RangeCalc.PercentageOf(Range.Empty, 5));
    }
}
