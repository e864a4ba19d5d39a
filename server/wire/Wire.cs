using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.Logging;

namespace Ostralbum.LocalServer;

/// <summary>Reads forms and JSON into records, and writes replies. Unreadable input is a <see cref="Refusal"/>.</summary>
internal static class Wire
{
    private static readonly JsonSerializerOptions options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.SnakeCaseLower, allowIntegerValues: false) },
    };

    public static string NameOf(Enum value) => JsonNamingPolicy.SnakeCaseLower.ConvertName(value.ToString());

    public static string ToJson<T>(T value) => JsonSerializer.Serialize(value, options);

    public static T FromJson<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, options) ?? throw new JsonException("Expected a value, not null.");

    public static T ReadRequest<T>(string? json)
    {
        try
        {
            return FromJson<T>(json ?? "");
        }
        catch (JsonException)
        {
            throw new Refusal(Reason.InvalidRequest);
        }
    }

    public static T ReadRequest<T>(IFormCollection form) =>
        ReadRequest<T>(ToJson(form.ToDictionary(field => field.Key, field => field.Value[0])));

    /// <returns>
    /// The form's fields, none for a request without a body, or null for a body that is oversized, malformed or no form,
    /// such as one with a NUL: read as no fields, it would leave every optional field as it was and pass for done.
    /// </returns>
    public static async Task<IFormCollection?> ReadFormAsync(HttpRequest request)
    {
        if (!request.HasFormContentType)
        {
            var body = request.HttpContext.Features.Get<IHttpRequestBodyDetectionFeature>();
            return (body?.CanHaveBody ?? request.ContentLength > 0) ? null : FormCollection.Empty;
        }
        try
        {
            return await request.ReadFormAsync();
        }
        catch (Exception e) when (e is InvalidDataException or IOException or NotSupportedException)
        {
            return null;
        }
    }

    /// <summary>
    /// Runs the work of a request, and logs it when it fails for anything but a refusal. A reply is still due then, so
    /// that the game shows the failure as the server's and goes on; a failed transaction has changed nothing.
    /// </summary>
    /// <returns>The work's result, or null when it failed.</returns>
    public static T? Guard<T>(ILogger logger, string action, Func<T> work)
        where T : class
    {
        try
        {
            return work();
        }
        catch (Exception failure)
        {
            // A database that cannot write is the operator's to mend, and its trace would say nothing more.
            logger.Failed(Database.IsStorageFailure(failure) ? null : failure, action, failure.Message);
            return null;
        }
    }

    public static Task WriteJsonAsync(HttpResponse response, object body) =>
        WriteAsync(response, "application/json", ToJson(body));

    public static Task WriteAsync(HttpResponse response, string mediaType, string body) =>
        WriteAsync(response, mediaType, Encoding.UTF8.GetBytes(body));

    public static Task WriteAsync(HttpResponse response, string mediaType, byte[] bytes)
    {
        response.ContentType = $"{mediaType}; charset=utf-8";
        response.ContentLength = bytes.Length;
        response.Headers.CacheControl = "no-store";
        return response.Body.WriteAsync(bytes).AsTask();
    }
}
