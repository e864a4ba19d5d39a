using System.Linq;

namespace Ostralbum.Challenges.Mappers;

/// <summary>Reads nested objects. Unlike in <see cref="Reader"/>, what is no object counts as missing.</summary>
internal static class ObjectReader
{
    public static T? Nested<T>(Dictionary<string, object?>? data, string key, IDataMapper<T> mapper)
        where T : class => data?.Get(key) is Dictionary<string, object?> nested ? mapper.Read(nested) : null;

    public static List<T> List<T>(Dictionary<string, object?>? data, string key, IDataMapper<T> mapper) =>
        data?.Get(key) is List<object?> list ? [.. list.OfType<Dictionary<string, object?>>().Select(mapper.Read)] : [];
}
