using System.Globalization;

namespace Ostralbum.LocalServer;

/// <summary>
/// Matches swap requests, one sticker for one. A match uses up the requests of both sides. A request is looked at when
/// it is saved and when its owner's swap stack or team changes, which finds any partner that the change brings, and
/// on its owner's first call after it has waited long enough for the simulated collectors, who then take it if no
/// player can. A look finds the request's partner in one query: of those that can trade with it, the one that has
/// waited longest. A request that the market cannot handle is set aside, so that it costs no one else their call.
/// </summary>
/// <remarks>
/// A call looks at no more than <see cref="Rules.SwapLooksPerCall"/> requests, its own due ones first, and leaves the
/// rest of what is due to the calls after it, so that a long backlog costs each call a little. A partner that turns
/// out unusable is set aside and costs a look of its own; where the share runs out on one, the request stays due.
/// </remarks>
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
    /// <summary>Looks at the requests that are due, the caller's first, as far as one call's share goes.</summary>
    public void Match(Player caller)
    {
        var look = new Look(rules.SwapLooksPerCall);
        while (look.Left > 0 && requests.NextToMatch(caller, rules.SimulatedSwapDelay, ref look.Left) is { } listing)
        {
            look.Start();

            // Partners that could not be handled are set aside whether or not this match is undone.
            List<Action> settingAside = [];
            if (db.Contain(() => match(listing, look, settingAside)) is { } failure)
            {
                requests.SetAside(listing.Id, listing.PlayerId, failure.Message);
                look.Finished = true;
            }
            settingAside.ForEach(setAside => setAside());
            if (look.Finished)
                requests.MarkChecked(listing);
        }
    }

    private void match(Listing listing, Look look, List<Action> settingAside)
    {
        var side = sideOf(listing);
        if (side.Offered.Count == 0)
            return;

        var team = teams.TeamOf(side.Player);
        if (!matchWithPlayer(side, team, look, settingAside) && look.Finished && hasWaitedLongEnough(listing))
            matchWithSimulated(side, team);
    }

    private bool hasWaitedLongEnough(Listing listing) =>
        clock.Now() - listing.SavedAt >= rules.SimulatedSwapDelay.InSeconds();

    private bool matchWithPlayer(Side mine, Team? team, Look look, List<Action> settingAside)
    {
        var wanted = namedBy(mine.Request.Demand)
            .Where(sticker => mine.Wants(sticker) && catalogue.IsSwappable(sticker.GroupUid))
            .ToList();
        List<long> passedOver = [];
        while (true)
        {
            var unreadable = false;
            var partner = requests.PartnerFor(
                mine.Player,
                mine.Request,
                team?.Id,
                mine.Offered,
                wanted,
                passedOver,
                row =>
                {
                    unreadable = true;
                    passedOver.Add(Convert.ToInt64(row["id"], CultureInfo.InvariantCulture));
                    settingAside.Add(() => requests.SetAside(row));
                }
            );
            if (partner is not null)
            {
                if (tradeWith(mine, partner, settingAside))
                    return true;
                passedOver.Add(long.Parse(partner.Id, CultureInfo.InvariantCulture));
            }
            else if (!unreadable)
                return false;

            // Each partner that cannot be used costs a look; where the share runs out, the request stays due.
            if (!look.TakeAnother())
                return false;
        }
    }

    /// <returns>False for a partner that cannot be used, which is set aside.</returns>
    private bool tradeWith(Side mine, Listing partner, List<Action> settingAside)
    {
        if (partnerSideOf(partner, settingAside) is not { } theirs)
            return false;

        if (chooseTrade(mine.Offered.Where(theirs.Wants), theirs.Offered.Where(mine.Wants)) is var (given, received))
        {
            settle(mine, theirs.Player, given, received);
            settle(theirs, mine.Player, received, given);
            return true;
        }

        // The query read what its owner offers and asks for from its terms, which its offer and demand contradict.
        settingAside.Add(() =>
            requests.SetAside(
                partner.Id,
                partner.PlayerId,
                "Its offer and demand do not say what the market's index of it says."
            )
        );
        return false;
    }

    // A simulated collector takes anything, and has every regular sticker to spare.
    private void matchWithSimulated(Side mine, Team? team)
    {
        var partner = random.OneOf(
            !mine.Request.OnlyTeam ? players.Simulated()
            : team is not null ? players.Simulated(team)
            : []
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

    /// <summary>How many looks a call has left, and whether the request in hand has been looked at to the end.</summary>
    private sealed class Look(int share)
    {
        // A field, so that the query for the next request can take from it what it sets aside on the way.
        public int Left = share;

        public bool Finished { get; set; }

        /// <summary>Takes a look for the next request.</summary>
        public void Start()
        {
            Left--;
            Finished = true;
        }

        /// <returns>False, with the request left unfinished, when the call has no look left.</returns>
        public bool TakeAnother()
        {
            Finished = Left > 0;
            if (Finished)
                Left--;
            return Finished;
        }
    }

    /// <summary>A request, with what its owner can give and already has at this moment.</summary>
    private sealed record Side(Player Player, SwapRequest Request, List<Sticker> Offered, HashSet<long> Owned)
    {
        public bool Wants(Sticker sticker) =>
            Request.Demand.Names(sticker) && (Request.Demand.AllowDuplicates || !Owned.Contains(sticker.Id));
    }
}
