/*
 * Supplies list models numbered from 0, equal whenever their numbers are, so a fresh `Entry` can
 * name one already in a collection.
 */
using System.Linq;

namespace Orvo.Tests.Services;

/// <summary>A numbered model for lists.</summary>
internal sealed record Entry(int Number) : IIdentificable
{
    public string uid => $"entry {Number}";

    public static EventCollection<Entry> Many(int count) => new(Enumerable.Range(0, count).Select(n => new Entry(n)));
}
