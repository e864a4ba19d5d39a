/*
 * Checks that the pool works last in, first out, with Uses counting each item's acquires minus its
 * releases.
 */
using Orvo.Pooling;

namespace Orvo.Tests.Pooling;

public sealed class PoolTests
{
    [Fact]
    public void TheMostRecentlyReleasedIsReusedAndDroppedFirst()
    {
        List<Item> cleaned = [];
        var pool = new Pool<Item>(() => new Item(), cleaned.Add, 2);
        var items = new Item[4].ConvertAll(_ => pool.Acquire());
        items.ForEach(pool.Release);
        // A second release must be ignored, or Uses would fall to -1.
        pool.Release(items[0]);

        Assert.Same(items[3], pool.Acquire());
        pool.ShrinkToMinimum();

        Assert.Equal([items[2], items[1]], cleaned);
        Assert.Equal([0, 0, 0, 1], items.ConvertAll(item => item.Uses));
        // The size includes items in use: items[3] is out and items[0] is left inside.
        Assert.Equal(2, pool.CurrentPoolSize);
    }

    private sealed class Item : IPoolable
    {
        public int Uses { get; private set; }

        public void Acquire() => Uses++;

        public void Release() => Uses--;
    }
}
