/*
 * Pins down behaviour of the collections that callers can come to rely on: how null and missing
 * keys read, the order of iteration, and what happens when a collection changes during a walk or
 * runs empty. Orders are checked by joining the items into a string.
 */
namespace Orvo.Tests.Collections;

public sealed class ContainerTests
{
    [Fact]
    public void ADictionaryCountsNullAsAbsentButZeroAsPresent()
    {
        IDictionary<string, object?> map = new Dictionary<string, object?> { ["none"] = null, ["zero"] = 0 };

        // A key stored with null reads as absent through Has but still counts as an entry, hence
        // the count of 2. A null key is answered like a missing one instead of throwing.
        Assert.Equal([false, true, false, false], new[] { "none", "zero", "missing", null }.ConvertAll(map.Has));
        Assert.Null(map.Get("missing"));
        Assert.Null(map.Get(null));
        Assert.Equal(2, map.Count);
    }

    [Fact]
    public void ANewKeyTakesThePlaceFreedLast()
    {
        var map = new Dictionary<char, int>
        {
            ['a'] = 1,
            ['b'] = 2,
            ['c'] = 3,
        };
        map.Remove('b');
        map['d'] = 4;
        map['a'] = 5;

        // Removing b frees the middle slot and d takes it, giving a, d, c. Overwriting a does not
        // move it, and FindAll keeps the order of its source.
        Assert.Equal("adc", string.Concat(map.Keys));
        Assert.Equal("ad", string.Concat(map.FindAll((_, value) => value > 3).Keys));
    }

    [Fact]
    public void AnyChangeEndsADictionaryWalk()
    {
        Action<Dictionary<int, int>>[] changes =
        [
            map => map[1] = 2,
            map => map.Add(2, 2),
            map => map.Remove(1),
            map => map.Clear(),
        ];
        foreach (var change in changes)
        {
            var map = new Dictionary<int, int> { [1] = 1 };
            // The map has a single entry, so the change must be noticed after the last callback,
            // with nothing left to visit. Overwriting a value counts too, although the key and the
            // count stay the same.
            Assert.Throws<InvalidOperationException>(() => map.ForEach((_, _) => change(map)));
        }
    }

    [Fact]
    public void ASetRefusesDuplicatesAndCombinesInTheLeftOrder()
    {
        Set<char> one = [.. "cba"];
        Set<char> two = [.. "bcd"];

        Assert.Equal("Item already in set", Assert.Throws<ArgumentException>(() => one.Add('a')).Message);
        Assert.False(one.TryAdd('a'));
        // The left set gives the order and the right one only appends what is new, here d. The
        // operators and IntersectWith return new sets, which the last check on one confirms.
        Assert.Equal("cbad", string.Concat(one + two));
        Assert.Equal("a", string.Concat(one - two));
        Assert.Equal("cb", string.Concat(one.IntersectWith(two)));
        Assert.Equal("cba", string.Concat(one));
    }

    [Fact]
    public void QueueAndStackGiveDefaultsWhenEmpty()
    {
        var queue = new Queue<int>([1, 2]) { 3 };
        var stack = new Stack<int>([1, 2]) { 3 };

        Assert.Equal([1, 2, 3, 0], new int[4].ConvertAll(_ => queue.Dequeue()));
        // The stack takes its constructor items as already in popping order, so 1 lies above 2,
        // and the added 3 goes on top.
        Assert.Equal([3, 1, 2, 0], new int[4].ConvertAll(_ => stack.Pop()));
    }

    [Fact]
    public void ANameWithTwoValuesIsWalkedOnce()
    {
        var walked = "";
        new NameValueCollection
        {
            { "b", "1" },
            { "a", "2" },
            { "b", "3" },
        }.ForEach((key, value) => walked += $"{key}={value};");
        // Values of a repeated name are joined with a comma at the place where the name first
        // appeared.
        Assert.Equal("b=1,3;a=2;", walked);
    }
}
