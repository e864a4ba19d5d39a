/*
 * Lets arrays be walked and converted with the same calls as the framework list, mostly by
 * forwarding to .NET's static array methods.
 */
namespace Orvo.Collections;

/// <summary>Gives arrays the walks of the framework list.</summary>
public static class ArrayExtensions
{
    public static void ForEach<T>(this T[] array, Action<T> func) => Array.ForEach(array, func);

    public static void ForEach<T>(this T[] array, Action<T, int> func)
    {
        for (var i = 0; i < array.Length; i++)
            func(array[i], i);
    }

    public static TOutput[] ConvertAll<T, TOutput>(this T[] array, Converter<T, TOutput> converter) =>
        Array.ConvertAll(array, converter);
}
