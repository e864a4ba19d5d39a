using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using JsonObject = Orvo.Collections.Dictionary<string, object?>;

namespace Orvo.Remote.Mapping;

/// <summary>
/// Typed reads of decoded JSON that never fail. A missing object, a missing key, a JSON null and a value of another
/// type all give the caller's fallback, so a server that sends the wrong type is read as one that sent nothing.
/// </summary>
public static class Reader
{
    private static readonly Logger logger = new("Reader");

    public static bool Bool(JsonObject? data, string key, bool fallback = false) => data?.Get(key) as bool? ?? fallback;

    public static bool? BoolNullable(JsonObject? data, string key, bool? fallback = null) =>
        data?.Get(key) as bool? ?? fallback;

    /// <summary>A larger integer is cut to its low 32 bits.</summary>
    public static int Int(JsonObject? data, string key, int fallback = 0) => unchecked((int)Long(data, key, fallback));

    public static long Long(JsonObject? data, string key, long fallback = 0) => LongNullable(data, key) ?? fallback;

    public static long? LongNullable(JsonObject? data, string key, long? fallback = null) =>
        data?.Get(key) switch
        {
            long value => value,
            int value => value,
            _ => fallback,
        };

    /// <summary>A number that the player sees as a count, such as stickers: one below 0 reads as 0, with a warning.</summary>
    public static long Count(JsonObject? data, string key) => floored(key, Long(data, key), 0);

    /// <summary>A <see cref="Count"/> that the game holds in 32 bits, such as packs, after the cut of <see cref="Int"/>.</summary>
    public static int IntCount(JsonObject? data, string key) => (int)floored(key, Int(data, key), 0);

    /// <summary>
    /// A number that sets a pace, such as an interval: one below the floor reads as the floor, with a warning. The
    /// JSON reader has already read a number too large for 64 bits as 0.
    /// </summary>
    public static long Pace(JsonObject? data, string key, long floor, long fallback) =>
        floored(key, Long(data, key, fallback), floor);

    [return: NotNullIfNotNull(nameof(fallback))]
    public static string? String(JsonObject? data, string key, string? fallback = null) =>
        data?.Get(key) as string ?? fallback;

    /// <summary>For texts that are never null: anything but a text gives the empty one.</summary>
    public static string StringOrEmpty(JsonObject? data, string key) => String(data, key, "");

    /// <summary>A text that the game cannot go on without: one that is missing, empty or no text fails the reply.</summary>
    public static string RequiredString(JsonObject? data, string key) =>
        String(data, key) is { Length: > 0 } text
            ? text
            : throw new UnusableReplyException($"The reply has no \"{key}\".");

    /// <summary>An object that the game cannot go on without: one that is missing or no object fails the reply.</summary>
    public static JsonObject RequiredObject(JsonObject? data, string key) =>
        data?.Get(key) as JsonObject ?? throw new UnusableReplyException($"The reply has no \"{key}\".");

    /// <summary>Reads a list of the four numbers x, y, z and w.</summary>
    public static Quaternion Quaternion(JsonObject? data, string key, Quaternion fallback) =>
        listAt(data, key)?.ConvertAll(asFloat) is [{ } x, { } y, { } z, { } w] ? new Quaternion(x, y, z, w) : fallback;

    public static T? Nested<T>(JsonObject? data, string key, IDataMapper<T> mapper) =>
        data?.Get(key) is JsonObject value ? mapper.Read(value) : default;

    public static T Nested<T>(JsonObject? data, string key, IDataMapper<T> mapper, T fallback) =>
        data?.Get(key) is JsonObject value ? mapper.Read(value) : fallback;

    private static long floored(string key, long value, long floor)
    {
        if (value >= floor)
            return value;
        logger.Warn("Below the floor of", floor, "DataKey=", key, "Value=", value);
        return floor;
    }

    private static List<object?>? listAt(JsonObject? data, string key) => data?.Get(key) as List<object?>;

    private static float? asFloat(object? value) =>
        value is double or long or float or int ? Convert.ToSingle(value, CultureInfo.InvariantCulture) : null;

    /// <summary>Readers of JSON lists. Elements of the wrong type are left out, with a warning.</summary>
    public static class Lists
    {
        [return: NotNullIfNotNull(nameof(fallback))]
        public static List<long>? Long(JsonObject? data, string key, List<long>? fallback = null) =>
            listAt(data, key) is { } list ? keep<long>(list, element => warn("long", key, element)) : fallback;

        [return: NotNullIfNotNull(nameof(fallback))]
        public static List<double>? Double(JsonObject? data, string key, List<double>? fallback = null) =>
            listAt(data, key) is { } list ? keep<double>(list, element => warn("double", key, element)) : fallback;

        /// <summary>Gives the text form of each element that is not a list or an object; null stays null.</summary>
        [return: NotNullIfNotNull(nameof(fallback))]
        public static List<string?>? String(JsonObject? data, string key, List<string?>? fallback = null) =>
            listAt(data, key) is { } list
                ? list.FindAll(element => isScalar(element) || skip("string", key, element)).ConvertAll(textOf)
                : fallback;

        [return: NotNullIfNotNull(nameof(fallback))]
        public static List<List<long>>? ListOfLong(JsonObject? data, string key, List<List<long>>? fallback = null)
        {
            if (listAt(data, key) is not { } list)
                return fallback;
            return keep<List<object?>>(list).ConvertAll(row => keep<long>(row, onSkipped));

            void onSkipped(object? element)
            {
                warn("nested long", key, element);
                logger.Warn(Json.Serialize(data));
            }
        }

        /// <summary>Always gives a new list, with one model per element that is an object.</summary>
        public static List<T> OfType<T>(JsonObject? data, string key, IDataMapper<T> mapper) =>
            listAt(data, key) is { } list
                ? keep<JsonObject>(list, element => warn("object", key, element)).ConvertAll(mapper.Read)
                : [];

        private static List<T> keep<T>(List<object?> list, Action<object?>? onSkipped = null)
        {
            var kept = new List<T>(list.Count);
            foreach (var element in list)
            {
                if (element is T item)
                    kept.Add(item);
                else
                    onSkipped?.Invoke(element);
            }
            return kept;
        }

        private static bool isScalar(object? element) => element is not (List<object?> or JsonObject);

        private static bool skip(string type, string key, object? element)
        {
            warn(type, key, element);
            return false;
        }

        private static string? textOf(object? element) =>
            element is null ? null : Convert.ToString(element, CultureInfo.InvariantCulture);

        private static void warn(string type, string key, object? element) =>
            logger.Warn(
                $"Couldn't parse type {type} for list. DataKey=",
                key,
                " Value=",
                textOf(element),
                "Type=",
                element?.GetType().Name
            );
    }
}
