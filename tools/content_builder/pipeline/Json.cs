/*
 * Reading and writing share one set of options: unknown, repeated or missing properties fail on
 * reading, and nulls are left out on writing.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ostralbum.ContentBuilder.Pipeline;

/// <summary>Reads sources strictly, so that a typing error is an error, and writes the JSON files.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// The text "null" parses without an error, so it is turned into a JsonException, which
    /// ContentException.Blame can then report under the file's path.
    /// </summary>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, options) ?? throw new JsonException("The file holds only null.");

    public static byte[] Write<T>(T value) => JsonSerializer.SerializeToUtf8Bytes(value, options);
}
