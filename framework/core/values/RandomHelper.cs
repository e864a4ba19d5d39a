using System.Linq;

namespace Orvo;

/// <summary>Random choices. Upper bounds of integers are excluded.</summary>
public static class RandomHelper
{
    /// <summary>True with the given probability.</summary>
    public static bool Shall(double prop) => Random.Shared.NextDouble() < prop;

    public static int RandomInt(int lower, int upper) => Random.Shared.Next(lower, upper);

    public static int RandomInt(int upper) => RandomInt(0, upper);

    public static long RandomLong(long lower, long upper) => Random.Shared.NextInt64(lower, upper);

    public static long RandomLong(long upper) => RandomLong(0, upper);

    public static float RandomFloat(float lower, float upper) =>
        (float)double.Lerp(lower, upper, Random.Shared.NextDouble());

    public static bool RandomBool() => RandomInt(2) == 1;

    public static T? RandomFrom<T>(Generic.IReadOnlyList<T> items) =>
        items.Count == 0 ? default : items[RandomInt(items.Count)];

    /// <summary>
    /// A random selection. Without duplicates it is the source itself when all of it is asked for, and shorter than
    /// asked for when the source has too few distinct items.
    /// </summary>
    public static T[] Some<T>(T[] from, int amount, bool allowDuplicates)
    {
        if (allowDuplicates)
            return Random.Shared.GetItems(from, amount);
        if (amount >= from.Length)
            return from;

        var shuffled = new List<T>(from);
        shuffled.Shuffle();
        return [.. shuffled.Distinct().Take(amount)];
    }
}
