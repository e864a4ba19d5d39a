/*
 * Opens packs and hands out the daily ones, each under its own cooldown. The opening day limits
 * how many packs a guest may open, while the daily packs cooldown spaces out the claims of guests
 * and members alike.
 */
namespace Ostralbum.LocalServer;

/// <summary>Opening packs, and claiming the free ones of the day.</summary>
internal sealed class PackHandlers(Packs packs, Cooldowns cooldowns, Rules rules) : IGameHandlers
{
    private const string DailyPacks = "daily_packs";

    /// <summary>The day over which a guest's packs are counted begins with the first that they open.</summary>
    private const string OpeningDay = "opening_day";

    public void Map(GameApi api)
    {
        api.On("open_pack", open);
        api.On("daily_packs_status", sendDailyStatus);
        api.On("receive_daily_packs", claimDaily);
    }

    private void open(GameCall call)
    {
        var player = call.Player;
        // Must come before the limit check: a new day sets the count back to 0, and without that a
        // guest would be judged by the packs of an earlier day.
        if (cooldowns.TryStart(player, OpeningDay, TimeSpan.FromDays(1)))
            packs.BeginDay(player);

        // With a limit of 5, the fifth pack still opens at a count of 4, and the next request
        // finds 5 and gets a wait with the seconds left instead of stickers.
        if (player.IsGuest && packs.OpenedToday(player) >= rules.GuestOpensPerDay)
        {
            var reason = call.Language.Text("server.packs.guest_limit", ("packs", rules.GuestOpensPerDay));
            call.Send(new OpenedPack(Wait: new Wait(reason, cooldowns.SecondsLeft(player, OpeningDay))));
        }
        else
        {
            call.Send(new OpenedPack(packs.Open(player)));
        }
    }

    private void sendDailyStatus(GameCall call)
    {
        var wait = cooldowns.SecondsLeft(call.Player, DailyPacks);
        call.Send(new DailyPacksStatus(wait, HasNewPacksWaiting: wait == 0));
    }

    private void claimDaily(GameCall call)
    {
        // TryStart both tests and starts the cooldown, so a second claim within the interval is
        // refused before packs are added.
        Refusal.Unless(
            cooldowns.TryStart(call.Player, DailyPacks, rules.DailyPacksInterval),
            Reason.DailyPacksNotReady
        );
        call.Confirm();
        call.Send(packs.Add(call.Player, call.Player.IsGuest ? rules.GuestDailyPacks : rules.DailyPacks));
        sendDailyStatus(call);
    }

    private sealed record OpenedPack(List<long>? Stickers = null, Wait? Wait = null) : Message("open_pack");

    private sealed record Wait(string Reason, long CountdownSeconds);

    private sealed record DailyPacksStatus(long NewPacksInSec, bool HasNewPacksWaiting) : Message("daily_packs_status");
}
