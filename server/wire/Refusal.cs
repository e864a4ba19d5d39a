using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Ostralbum.LocalServer;

/// <summary>Ends a request: whatever it has changed is undone, and the game is told the reason.</summary>
/// <param name="args">Values for the placeholders of the reason's text.</param>
internal sealed class Refusal(Reason reason, params (string Name, object Value)[] args) : Exception(reason.ToString())
{
    public Reason Reason => reason;

    /// <summary>What a reply gives as its "error": the reason, or with values an object that the game reads as well.</summary>
    public object Error =>
        args.Length == 0
            ? reason
            : new
            {
                Message = reason,
                Args = args.ToDictionary(
                    arg => arg.Name,
                    arg => Convert.ToString(arg.Value, CultureInfo.InvariantCulture) ?? ""
                ),
            };

    public static void Unless([DoesNotReturnIf(false)] bool condition, Reason reason)
    {
        if (!condition)
            throw new Refusal(reason);
    }
}
