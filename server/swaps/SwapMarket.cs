namespace Ostralbum.LocalServer;

/// <summary>
/// Matches swap requests, one sticker for one. A match uses up the requests of both sides. A request is looked at when
/// it is saved and when its owner's swap stack or team changes, which finds any partner that the change brings, and
/// on its owner's first call after it has waited long enough for the simulated collectors. Partners are the requests
/// that have waited longest, found by what they offer and ask for. A request that the market cannot handle is set aside,
/// so that it costs no one else their call.
/// </summary>
internal sealed class SwapMarket(
    Database db,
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
            requests.MarkChecked(listing);

            // Partners that could not be handled are set aside whether or not this match is undone.
            List<Action> settingAside = [];
            if (db.Contain(() => match(listing, settingAside)) is { } failure)
                requests.SetAside(listing.Id, listing.PlayerId, failure.Message);
            settingAside.ForEach(setAside => setAside());
        }
    }

    private void match(Listing listing, List<Action> settingAside)
    {
        var side = sideOf(listing);
        if (side.Offered.Count > 0 && !matchWithPlayer(side, settingAside) && hasWaitedLongEnough(listing))
            matchWithSimulated(side);
    }

    private bool hasWaitedLongEnough(Listing listing) =>
        clock.Now() - listing.SavedAt >= rules.SimulatedSwapDelay.InSeconds();

    private bool matchWithPlayer(Side mine, List<Action> settingAside)
    {
        var wanted = namedBy(mine.Request.Demand).Where(mine.Wants).ToList();
        var partners = requests.PartnersFor(
            mine.Player,
            mine.Offered,
            wanted,
            unreadable => settingAside.Add(() => requests.SetAside(unreadable))
        );
        foreach (var listing in partners)
        {
            if (partnerSideOf(listing, settingAside) is not { } theirs)
                continue;

            var partner = theirs.Player;
            if ((mine.Request.OnlyTeam || theirs.Request.OnlyTeam) && !teams.AreTeamMates(mine.Player, partner))
                continue;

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

    /// <returns>Null for a request that the market cannot handle, which is passed over: the fault is not mine.</returns>
    private Side? partnerSideOf(Listing listing, List<Action> settingAside)
    {
        try
        {
            return sideOf(listing);
        }
        catch (Exception failure) when (!Database.IsStorageFailure(failure))
        {
            settingAside.Add(() => requests.SetAside(listing.Id, listing.PlayerId, failure.Message));
            return null;
        }
    }

    private Side sideOf(Listing listing)
    {
        var (player, request) = (players.Get(listing.PlayerId), listing.Request);
        var offered = collections
            .On(player, Stack.Swap)
            .Distinct()
            .Select(id =>
                catalogue.Find(id)
                ?? throw new InvalidDataException($"Sticker {id} on the swap stack is not in the catalogue.")
            )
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
