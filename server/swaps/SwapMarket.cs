namespace Ostralbum.LocalServer;

/// <summary>
/// Matches swap requests, one sticker for one. A match uses up the requests of both sides. A request is looked at when
/// it is saved and when its owner's swap stack or team changes, which finds any partner that the change brings, and
/// on its owner's first call after it has waited long enough for the simulated collectors. Partners are the requests
/// that have waited longest, found by what they offer and ask for.
/// </summary>
internal sealed class SwapMarket(
    SwapRequests requests,
    Swaps swaps,
    Players players,
    Collections collections,
    Teams teams,
    Catalogue catalogue,
    Rules rules,
    Random random,
    TimeProvider clock
)
{
    /// <summary>Looks at every request that is due, the caller's first.</summary>
    public void Match(Player caller)
    {
        while (requests.NextToMatch(caller, rules.SimulatedSwapDelay) is { } listing)
        {
            requests.MarkChecked(listing.Request);
            var side = sideOf(players.Get(listing.PlayerId), listing.Request);
            if (side.Offered.Count > 0 && !matchWithPlayer(side) && hasWaitedLongEnough(listing))
                matchWithSimulated(side);
        }
    }

    private bool hasWaitedLongEnough(Listing listing) =>
        clock.Now() - listing.SavedAt >= rules.SimulatedSwapDelay.InSeconds();

    private bool matchWithPlayer(Side mine)
    {
        var wanted = namedBy(mine.Request.Demand).Where(mine.Wants).ToList();
        foreach (var listing in requests.PartnersFor(mine.Player, mine.Offered, wanted))
        {
            var partner = players.Get(listing.PlayerId);
            if ((mine.Request.OnlyTeam || listing.Request.OnlyTeam) && !teams.AreTeamMates(mine.Player, partner))
                continue;

            var theirs = sideOf(partner, listing.Request);
            if (
                chooseTrade(mine.Offered.Where(theirs.Wants), theirs.Offered.Where(mine.Wants)) is var (given, received)
            )
            {
                settle(mine, partner, given, received);
                settle(theirs, mine.Player, received, given);
                return true;
            }
        }

        return false;
    }

    // A simulated collector takes anything, and has every regular sticker to spare.
    private void matchWithSimulated(Side mine)
    {
        var partner = random.OneOf(
            players.Simulated().Where(collector => !mine.Request.OnlyTeam || teams.AreTeamMates(mine.Player, collector))
        );
        if (
            partner is not null
            && chooseTrade(mine.Offered, catalogue.Regular.Where(mine.Wants)) is var (given, received)
        )
            settle(mine, partner, given, received);
    }

    private (Sticker Given, Sticker Received)? chooseTrade(IEnumerable<Sticker> toGive, IEnumerable<Sticker> toReceive)
    {
        var candidates = random.Shuffled(toReceive);
        foreach (var given in random.Shuffled(toGive))
        {
            if (candidates.FirstOrDefault(sticker => sticker != given) is { } received)
                return (given, received);
        }

        return null;
    }

    private IEnumerable<Sticker> namedBy(Bid bid) =>
        bid.Stickers.Select(catalogue.Find).OfType<Sticker>().Concat(bid.Groups.SelectMany(catalogue.In)).Distinct();

    private void settle(Side side, Player partner, Sticker given, Sticker received)
    {
        swaps.Open(side.Player, partner, given, received);
        requests.Delete(side.Request);
    }

    private Side sideOf(Player player, SwapRequest request)
    {
        var offered = collections
            .On(player, Stack.Swap)
            .Distinct()
            .Select(id => catalogue[id])
            .Where(sticker =>
                catalogue.IsSwappable(sticker.GroupUid) && (request.Offer.FullStack || request.Offer.Names(sticker))
            );
        return new Side(player, request, [.. offered], collections.OwnedBy(player));
    }

    /// <summary>A request, with what its owner can give and already has at this moment.</summary>
    private sealed record Side(Player Player, SwapRequest Request, List<Sticker> Offered, HashSet<long> Owned)
    {
        public bool Wants(Sticker sticker) =>
            Request.Demand.Names(sticker) && (Request.Demand.AllowDuplicates || !Owned.Contains(sticker.Id));
    }
}
