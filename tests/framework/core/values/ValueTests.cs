/*
 * Pins edge cases of small value helpers: ranges, software versions, a countdown latch and random
 * selection. Range.Empty is shared, and one test writes to it only to show that it stays as it
 * was.
 */
using Orvo.Types;

namespace Orvo.Tests.Values;

public sealed class ValueTests
{
    [Fact]
    public void RangesIncludeBothEnds()
    {
        var range = new Range(3, 5);
        Assert.Equal([3, 4, 5], range.AsList());
        Assert.True(range.IsInsideRange(new Range(3, 9)));
        Assert.False(range.ContainsRange(new Range(4, 6)));
        // Both ends lie within 3 to 5, but a range whose minimum exceeds its maximum does not
        // count as contained.
        Assert.False(range.ContainsRange(new Range(5, 3)));
    }

    [Fact]
    public void AnInvalidRangeIsNotTheEmptyOne()
    {
        var invalid = new Range(5, 3);
        Range.Empty.Maximum = 4;

        Assert.Equal((false, 0, "[5 - 3]"), (invalid.IsEmpty, invalid.Size, invalid.ToString()));
        Assert.Equal((-1, "[]"), (Range.Empty.Maximum, Range.Empty.ToString()));
        Assert.Empty(Range.Empty.AsList());
        Assert.False(Range.Empty.ContainsValue(-1));
        Assert.NotEqual(Range.Empty, new Range(-1, -1));
    }

    [Fact]
    public void AShortVersionSortsBeforeItsLongForm()
    {
        var version = new SoftwareVersion("1.2");
        Assert.True(version.Equals("1.2"));
        Assert.False(version.Equals("1.2.x"));
        Assert.True(version.CompareTo(new SoftwareVersion("1.2.0")) < 0);
    }

    [Fact]
    public void ALatchCallsBackOnceAtZero()
    {
        var calls = 0;
        var latch = new CountdownLatch(2, () => calls++);

        latch.Signal();
        Assert.Equal(0, calls);
        // This makes three signals in all. The count reached zero at the second, so the third does
        // not call back.
        2.Times(latch.Signal);
        Assert.Equal(1, calls);
        Assert.Throws<ArgumentException>(() => new CountdownLatch(0, null));
    }

    /// <summary>
    /// Only two distinct values exist, so the result has two items instead of the three asked for.
    /// </summary>
    [Fact]
    public void ARandomSelectionEndsEvenWithTooFewDistinctItems() =>
        Assert.Equivalent(new[] { 0, 1 }, RandomHelper.Some([0, 0, 1, 1], 3, allowDuplicates: false), strict: true);
}
