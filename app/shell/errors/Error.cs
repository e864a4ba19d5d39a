using System.Globalization;

namespace Ostralbum.Models;

/// <summary>A failure as a translation key, or plain text, with the values for its placeholders.</summary>
public sealed class Error
{
    /// <param name="value">A text, or an object with "message" and "args". Anything else gives an empty message.</param>
    public Error(object? value)
    {
        var details = value as Dictionary<string, object?>;
        message = (details?.Get("message") ?? value) as string ?? "";
        if (details?.Get("args") is Dictionary<string, object?> given)
            given.ForEach((name, argument) => args[name] = string.Create(CultureInfo.InvariantCulture, $"{argument}"));
    }

    public string message { get; }
    public Dictionary<string, string> args { get; } = [];

    public override string ToString() => $"<Error {message} with {args.Count} args>";
}
