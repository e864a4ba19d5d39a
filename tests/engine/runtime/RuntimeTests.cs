/*
 * Checks that Restart disposes what the ended run owned, and that the next run gets a new value
 * and a working renderer.
 */
using Orvo.Testing;

namespace Orvo.Engine.Tests;

public sealed class RuntimeTests
{
    /// <summary>
    /// The field is static and outlives a run, but its value does not: the factory is called again
    /// for the next run.
    /// </summary>
    private static readonly RunLocal<Owned> owned = new(() => new Owned());

    [Fact]
    public void ARunDisposesWhatItOwnsWhenItEnds()
    {
        using var game = new Driver();
        var first = owned.Value;
        Renderer.Snapshot().Dispose();

        game.Restart();

        Assert.True(first.IsDisposed);
        Assert.False(owned.Value.IsDisposed);
        Assert.NotSame(first, owned.Value);
        // The new run draws with a renderer of its own.
        Renderer.Snapshot().Dispose();
    }

    private sealed class Owned : IDisposable
    {
        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }
}
