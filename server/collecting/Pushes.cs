using Microsoft.Extensions.Logging;

namespace Ostralbum.LocalServer;

/// <summary>
/// What happens to a player without their asking. The server has no timers: all of it is worked out when the player
/// next sends something, and rides on that reply.
/// </summary>
internal sealed class Pushes(
    Database db,
    SwapMarket market,
    Swaps swaps,
    SwapRequests requests,
    Challenges challenges,
    Achievements achievements,
    ILogger<Pushes> logger
)
{
    public void AppendTo(GameCall call)
    {
        // During the handshake the game has no collection to change and no desk to show a popup on.
        if (call.Action is DashboardHandlers.GameConfigAction or DashboardHandlers.InitAction)
            return;

        contain(call, () => market.Match(call.Player));
        contain(call, () => settleSwaps(call));
        contain(call, () => announceMatches(call));
        contain(call, () => challenges.AwardWins(call));
        contain(call, () => achievements.GrantNext(call));
    }

    private void settleSwaps(GameCall call)
    {
        if (swaps.SettleWithoutPartner(call.Player) is [_, ..] received)
            call.Send(new StickersAdded([new StickerTransaction(Stack.Temp, [], received)]));
    }

    private void announceMatches(GameCall call)
    {
        if (swaps.AnnounceNew(call) is [_, ..] matched)
        {
            matched.ForEach(call.Send);
            call.Send(requests.ListOf(call.Player));
        }
    }

    // Each push stands on its own: one that fails is undone and waits for a later call, and the others still arrive.
    private void contain(GameCall call, Action push)
    {
        var answered = call.Reply.Count;
        if (db.Contain(push) is { } failure)
        {
            logger.PushesDeferred(call.Action, failure.Message);
            call.KeepFirst(answered);
        }
    }
}
