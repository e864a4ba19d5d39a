namespace Ostralbum.LocalServer;

/// <summary>
/// What happens to a player without their asking. The server has no timers: all of it is worked out when the player
/// next sends something, and rides on that reply.
/// </summary>
internal sealed class Pushes(
    SwapMarket market,
    Swaps swaps,
    SwapRequests requests,
    Challenges challenges,
    Achievements achievements
)
{
    public void AppendTo(GameCall call)
    {
        // During the handshake the game has no collection to change and no desk to show a popup on.
        if (call.Action is DashboardHandlers.GameConfigAction or DashboardHandlers.InitAction)
            return;

        market.Match(call.Player);
        if (swaps.AnnounceNew(call) is [_, ..] matched)
        {
            matched.ForEach(call.Send);
            call.Send(requests.ListOf(call.Player));
        }

        challenges.AwardWins(call);
        achievements.GrantNext(call);
    }
}
