using System.Diagnostics.CodeAnalysis;

namespace Ostralbum.LocalServer;

/// <summary>Ends a request: whatever it has changed is undone, and the game is told the reason.</summary>
internal sealed class Refusal(Reason reason) : Exception(reason.ToString())
{
    public Reason Reason => reason;

    public static void Unless([DoesNotReturnIf(false)] bool condition, Reason reason)
    {
        if (!condition)
            throw new Refusal(reason);
    }
}
