/*
 * Drives a cache whose loader only records its completion callback in loads, so each test decides
 * when, and with what value, a load finishes. The values handed to waiters gather in answers.
 */
namespace Orvo.Tests.Async;

public sealed class CacheTests
{
    private readonly List<Action<int>> loads = [];
    private readonly List<int> answers = [];
    private readonly Cache<string, int> cache;

    public CacheTests() => cache = new((_, done) => loads.Add(done));

    [Fact]
    public void RequestsShareOneLoadThatSurvivesAClear()
    {
        cache.Get("key", answers.Add);
        cache.Get("key", value => answers.Add(-value));
        cache.Clear();
        Assert.True(cache.IsPending);

        // One completion answers both waiters in the order they asked. The Get after it is served
        // from the stored value, so loads still holds a single entry.
        loads[0](7);
        cache.Get("key", answers.Add);

        Assert.Single(loads);
        Assert.Equal([7, -7, 7], answers);
        Assert.False(cache.IsPending);
    }

    [Fact]
    public void AnAbandonedKeyDropsItsWaitersAndLoadsAgain()
    {
        cache.Get("key", _ => Assert.Fail("The load was given up"));
        cache.Abandon("key");
        Assert.False(cache.IsPending);

        cache.Get("key", answers.Add);
        // The second Get has started a second load, hence index 1; the first waiter would fail the
        // test if it were still called.
        loads[1](7);

        Assert.Equal([7], answers);
    }

    [Fact]
    public void AThrowingWaiterDoesNotLeaveItsKeyInFlight()
    {
        cache.Get("key", _ => throw new InvalidOperationException());
        // The waiter's exception travels out through the completion callback, yet the key must no
        // longer count as pending.
        Assert.Throws<InvalidOperationException>(() => loads[0](7));
        Assert.False(cache.IsPending);
    }
}
