/*
 * Fixes the list's edge cases: look-ups that give defaults, walks over a list that changes,
 * copying with Splice, and the operators. The lists are small enough for each expected result to
 * be followed by hand.
 */
namespace Orvo.Tests.Collections;

public sealed class ListTests
{
    [Fact]
    public void LookUpsGiveDefaultsInsteadOfFailing()
    {
        List<string?> empty = [];
        List<string?> gaps = ["a", null, "b"];

        Assert.Null(empty.First);
        Assert.Null(empty.Last);
        Assert.Null(gaps.Find(item => item == "c"));
        // Index 1 is in range but holds null, so it counts as having no item, just like -1 and 3.
        Assert.Equal([false, true, false, true, false], new[] { -1, 0, 1, 2, 3 }.ConvertAll(gaps.HasItemAt));
        Assert.Equal(["a", "b"], gaps.AsCompact);
        Assert.Equal("a,,b", gaps.Join(","));
        Assert.Equal("ab", gaps.Join(null));
    }

    [Fact]
    public void AWalkKeepsTheCountItStartedWith()
    {
        List<int> list = [1, 2];
        // The count of 2 is taken at the start, so the added 10 and 20 are not visited.
        list.ForEach(item => list.Add(item * 10));
        Assert.Equal([1, 2, 10, 20], list);

        // Four steps are planned over [1, 2, 10, 20]. Step 0 removes 1, step 1 finds 10 and
        // removes it, and step 2 is past the end of [2, 20], so it throws.
        Assert.Throws<ArgumentOutOfRangeException>(() => list.ForEach(item => list.Remove(item)));
        Assert.Equal([2, 20], list);
    }

    [Theory]
    [InlineData(1, 2, "12")]
    [InlineData(2, int.MaxValue, "234")]
    [InlineData(5, 1, "")]
    [InlineData(7, 1, "")]
    [InlineData(0, 0, "")]
    public void SpliceCopiesUpToTheEnd(int lower, int count, string expected)
    {
        List<int> list = [0, 1, 2, 3, 4];
        Assert.Equal(expected, list.Splice(lower, count).Join(""));
        Assert.Equal(5, list.Count);
    }

    [Fact]
    public void SpliceRefusesNegativeBounds()
    {
        List<int> list = [];
        // Both arguments are negative, which shows that the lower bound is checked first.
        Assert.StartsWith("Lower", Assert.Throws<ArgumentOutOfRangeException>(() => list.Splice(-1, -1)).Message);
        Assert.StartsWith("Count", Assert.Throws<ArgumentOutOfRangeException>(() => list.Splice(0, -1)).Message);
    }

    [Fact]
    public void OperatorsCountOccurrences()
    {
        List<char> one = [.. "abac"];
        List<char> two = [.. "ad"];
        Assert.Equal("abacad", (one + two).Join(""));
        // Each item on the right takes away one occurrence, the first: only the leading a goes,
        // and the unmatched d is ignored.
        Assert.Equal("bac", (one - two).Join(""));
    }

    [Fact]
    public void ShuffleSwapsFromTheBack()
    {
        List<char> list = [.. "abc"];
        list.Shuffle(new AlwaysZero());
        // Each draw is 0: the last item swaps with the first, giving cba, then the middle one
        // does, giving bca.
        Assert.Equal("bca", list.Join(""));
    }

    private sealed class AlwaysZero : Random
    {
        public override int Next(int maxValue) => 0;
    }
}
