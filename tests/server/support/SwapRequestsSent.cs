namespace Ostralbum.LocalServer.Tests;

/// <summary>Saves swap requests as the game does.</summary>
public static class SwapRequestsSent
{
    /// <summary>An offer of whatever lies on the swap stack.</summary>
    public static readonly object WholeStack = new
    {
        stickers = Array.Empty<long>(),
        groups = Array.Empty<string>(),
        full_stack = true,
    };

    /// <param name="offer">A sticker id, a group uid, an array of either, or <see cref="WholeStack"/>.</param>
    /// <param name="demand">A sticker id, a group uid or an array of either.</param>
    public static Reply Ask(
        this Client client,
        object offer,
        object demand,
        bool onlyTeam = false,
        string? id = null
    ) =>
        client.Send(
            "update_swap_request",
            new
            {
                id,
                only_team = onlyTeam,
                offer = bid(offer),
                demand = bid(demand),
            }
        );

    private static object bid(object what) =>
        what == WholeStack
            ? what
            : new
            {
                stickers = what is int id ? [id] : what as long[] ?? [],
                groups = what is string uid ? [uid] : what as string?[] ?? [],
            };
}
