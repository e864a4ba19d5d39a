namespace Orvo;

/// <summary>
/// JSON text to dynamic values and back. Objects read as <c>Dictionary&lt;string, object?&gt;</c>, arrays as
/// <c>List&lt;object?&gt;</c>, numbers as <c>double</c> when they have a decimal point and as <c>long</c> otherwise.
/// </summary>
public static partial class Json
{
    /// <summary>The first value of the text. A structure that breaks off reads as null, an unreadable number as 0.</summary>
    /// <exception cref="FormatException">A \u escape is not followed by four hexadecimal digits.</exception>
    public static object? Deserialize(string? text) => text is null ? null : new Parser(text).Parse();

    /// <summary>Like <see cref="Deserialize"/>, but null for anything other than an object.</summary>
    public static Dictionary<string, object?>? DeserializeObject(string? text) =>
        Deserialize(text) as Dictionary<string, object?>;

    /// <summary>Compact, ASCII-only JSON. A dictionary is written as an object, any other collection as an array.</summary>
    public static string Serialize(object? value) => Serializer.Serialize(value);
}
