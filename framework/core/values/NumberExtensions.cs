/*
 * Funnels the overloads into one loop over long, which passes 0 to count - 1 and does nothing for
 * zero or negative counts.
 */
namespace Orvo;

/// <summary>Counted loops.</summary>
public static class NumberExtensions
{
    public static void Times(this int count, Action action) => count.Times(_ => action());

    public static void Times(this long count, Action action) => count.Times(_ => action());

    /// <summary>
    /// The cast back cannot overflow, as the index stays below an int.
    /// </summary>
    public static void Times(this int count, Action<int> action) => ((long)count).Times(index => action((int)index));

    public static void Times(this long count, Action<long> action)
    {
        for (var index = 0L; index < count; index++)
            action(index);
    }
}
