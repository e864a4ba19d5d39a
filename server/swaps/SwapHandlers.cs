/*
 * Answers four game calls about swaps: listing, saving and deleting a player's requests, and
 * executing a received swap. Saving checks a request against its owner's state and the rules, then
 * only stores it; SwapMarket later matches stored requests and opens the swaps that are executed
 * here. Every fifth or other set number of swaps, by the rules, also brings a sticker as a bonus.
 */
namespace Ostralbum.LocalServer;

/// <summary>Keeping swap requests, and executing the swaps that came of them.</summary>
internal sealed class SwapHandlers(
    SwapRequests requests,
    Swaps swaps,
    Collections collections,
    Teams teams,
    Gifts gifts,
    Catalogue catalogue,
    Rules rules
) : IGameHandlers
{
    public void Map(GameApi api)
    {
        api.On("swap_requests", call => call.Send(requests.ListOf(call.Player)));
        api.On<SwapRequest>("update_swap_request", save);
        api.On<ById>("delete_swap_request", delete);
        api.On<ById>("execute_received_swap", execute);
    }

    private void save(GameCall call, SwapRequest request)
    {
        var player = call.Player;
        // An id that is not among this player's requests is refused here, so null below means a
        // new request.
        var previous = request.Id is null ? null : requests.Get(player, request.Id);
        // An edit takes no extra room, so only a new request counts against the limit.
        Refusal.Unless(previous is not null || requests.HasRoom(player), Reason.SwapRequestLimit);
        Refusal.Unless(!request.OnlyTeam || teams.TeamOf(player) is not null, Reason.NotInTeam);
        checkRules(request);

        // A sticker that has left the stack since it was offered must not stand in the way of other changes.
        var newlyOffered = request.Offer.Stickers.Except(previous?.Offer.Stickers ?? []);
        Refusal.Unless(!newlyOffered.Except(collections.On(player, Stack.Swap)).Any(), Reason.StickerNotHeld);

        // Saving stamps the current time, so an edited request loses its place among those that
        // have waited longest.
        var saved = requests.Save(player, request);
        call.Send(new SavedRequest(saved.Id, saved.OnlyTeam, saved.Offer, saved.Demand));
    }

    private void checkRules(SwapRequest request)
    {
        var (offer, demand) = (request.Offer, request.Demand);
        Refusal.Unless(offer.IsWithinLimits() && demand.IsWithinLimits(), Reason.SwapRequestInvalid);
        // A full-stack offer may name nothing but must be for the team alone; the demand must name
        // something either way.
        Refusal.Unless(
            (offer.FullStack ? request.OnlyTeam : !offer.NamesNothing()) && !demand.NamesNothing(),
            Reason.SwapRequestInvalid
        );

        var groups = offer
            .Stickers.Concat(demand.Stickers)
            .Select(id => catalogue[id].GroupUid)
            .Concat(offer.Groups)
            .Concat(demand.Groups);
        Refusal.Unless(groups.All(group => group is not null && catalogue.IsSwappable(group)), Reason.NotSwappable);
    }

    private void delete(GameCall call, ById request)
    {
        // Delete goes by id alone, so the lookup through the player is what protects other
        // players' requests.
        requests.Delete(requests.Get(call.Player, request.Id));
        call.Confirm();
    }

    private void execute(GameCall call, ById request)
    {
        swaps.Execute(call.Player, request.Id);

        // With 0 swaps left the game shows the bonus alone, without the countdown to the next one.
        var sinceBonus = swaps.ExecutedBy(call.Player) % rules.SwapsPerBonus;
        // With 5 swaps per bonus, a count of 7 leaves 2 and announces 3 more; a count of 10 leaves
        // 0 and gives the sticker.
        call.Send(
            sinceBonus == 0
                ? new ExecutedSwap(0, [new Bonus("fansticker", [giveFanSticker(call.Player)])])
                : new ExecutedSwap(rules.SwapsPerBonus - sinceBonus, [])
        );
    }

    private long giveFanSticker(Player player) =>
        gifts.GiveOneOf(player, [.. catalogue.In("VEKA"), .. catalogue.In("VEKO")]);

    private sealed record ById(string Id);

    private sealed record SavedRequest(string? Id, bool OnlyTeam, Offer Offer, Demand Demand)
        : Message("update_swap_request");

    private sealed record ExecutedSwap(int SwapsLeftTillNextFansticker, Bonus[] Bonuses)
        : Message("execute_received_swap");

    private sealed record Bonus(string Type, long[] StickerIds);
}
