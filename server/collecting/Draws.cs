namespace Ostralbum.LocalServer;

/// <summary>Draws from the server's random source, so that a seed repeats them.</summary>
internal static class Draws
{
    public static T[] Shuffled<T>(this Random random, IEnumerable<T> items)
    {
        var shuffled = items.ToArray();
        random.Shuffle(shuffled);
        return shuffled;
    }

    /// <returns>Null when there is nothing to choose from.</returns>
    public static T? OneOf<T>(this Random random, IEnumerable<T> items)
        where T : class => random.Shuffled(items).FirstOrDefault();
}
