using System.Net;

namespace Orvo.I18n;

/// <summary>Puts failures into the player's language.</summary>
public static class ErrorTexts
{
    private const string UnexpectedReply = "errors.unexpected_reply";

    /// <summary>Takes the message as a key, then as a key below "errors", and failing both as the text itself.</summary>
    public static string ErrorText(this IBabel babel, string message, Dictionary<string, string>? args) =>
        Array.Find([message, isHttpStatus(message) ? UnexpectedReply : $"errors.{message}"], babel.Has) is { } key
            ? babel.Get(key, args)
            : message;

    // A failed request reports its status line, and a redirect its reason phrase, which may be empty.
    private static bool isHttpStatus(string message) =>
        message.Length == 0
        || message.StartsWith("HTTP/", StringComparison.Ordinal)
        || Enum.TryParse<HttpStatusCode>(message.Replace(" ", ""), out _);
}
