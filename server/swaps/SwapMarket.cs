namespace Ostralbum.LocalServer;

/// <summary>
/// Matches swap requests, one sticker for one. A match uses up the requests of both sides. A request is looked at when
/// it is saved and when its owner's swap stack or team changes, which finds any partner that the change brings, and
/// on its owner's first call after it has waited long enough for the simulated collectors. Partners are the requests
/// that have waited longest, found by what they offer and ask for. A request that the market cannot handle is set aside,
/// so that it costs no one else their call.
/// </summary>
/// <remarks>
/// A call looks at no more than <see cref="Rules.SwapLooksPerCall"/> requests, its own due ones first, and leaves the
/// rest of what is due to the calls after it, so that a long backlog costs each call a little. A request whose partners
/// are more than one call's share is taken up again where the last call left it, until it has met them all.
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
    // The requests whose partners a call has not got through, by id. Lost with a restart, which only starts them afresh.
    private readonly Dictionary<string, Resumption> unfinished = [];

    /// <summary>Looks at the requests that are due, the caller's first, as far as one call's share goes.</summary>
    public void Match(Player caller)
    {
        var share = rules.SwapLooksPerCall;
        while (share > 0 && requests.NextToMatch(caller, rules.SimulatedSwapDelay, ref share) is { } listing)
        {
            var look = new Look(share);

            // Partners that could not be handled are set aside whether or not this match is undone.
            List<Action> settingAside = [];
            if (db.Contain(() => match(listing, look, settingAside)) is { } failure)
            {
                requests.SetAside(listing.Id, listing.PlayerId, failure.Message);
                look.Finished = true;
            }
            settingAside.ForEach(setAside => setAside());
            if (look.Finished)
            {
                requests.MarkChecked(listing);
                unfinished.Remove(listing.Id);
            }
            share -= look.Taken;
        }
    }

    private void match(Listing listing, Look look, List<Action> settingAside)
    {
        var side = sideOf(listing);
        // The simulated collectors wait until the request has met all of its partners.
        if (
            side.Offered.Count > 0
            && !matchWithPlayer(listing, side, look, settingAside)
            && look.Finished
            && hasWaitedLongEnough(listing)
        )
            matchWithSimulated(side);
    }

    private bool hasWaitedLongEnough(Listing listing) =>
        clock.Now() - listing.SavedAt >= rules.SimulatedSwapDelay.InSeconds();

    private bool matchWithPlayer(Listing listing, Side mine, Look look, List<Action> settingAside)
    {
        var wanted = namedBy(mine.Request.Demand).Where(mine.Wants).ToList();

        // Once the request or what its owner holds has changed, the partners that it has met may suit it now.
        var state = stateOf(mine);
        var after =
            unfinished.GetValueOrDefault(listing.Id) is { } resumption && resumption.State == state
                ? resumption.After
                : null;
        var unreadable = 0;
        var partners = requests.PartnersFor(
            mine.Player,
            mine.Offered,
            wanted,
            after,
            look.Share,
            row =>
            {
                unreadable++;
                settingAside.Add(() => requests.SetAside(row));
            }
        );
        look.Taken = Math.Max(1, partners.Count + unreadable);
        foreach (var partnerListing in partners)
        {
            if (partnerSideOf(partnerListing, settingAside) is not { } theirs)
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

        // Those that could not be read are set aside, and so out of the next look.
        look.Finished = wanted.Count == 0 || partners.Count + unreadable < look.Share;
        if (!look.Finished)
            unfinished[listing.Id] = new Resumption(state, partners.Count > 0 ? partners[^1].At : after);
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

    // What the partners that a request meets depend on, on its own side.
    private int stateOf(Side side)
    {
        var state = new HashCode();
        state.Add(Wire.ToJson(side.Request));
        state.Add(teams.TeamOf(side.Player)?.Id);
        foreach (var sticker in side.Offered.Select(sticker => sticker.Id).Order())
            state.Add(sticker);
        foreach (var sticker in side.Owned.Order())
            state.Add(sticker);
        return state.ToHashCode();
    }

    /// <summary>How much of a call's share a request takes, and whether it has met all its partners.</summary>
    private sealed class Look(int share)
    {
        public int Share { get; } = share;

        /// <summary>Each partner that the request met, or the request itself when it met none.</summary>
        public int Taken { get; set; } = 1;

        public bool Finished { get; set; } = true;
    }

    /// <summary>Where a request's look at its partners stopped, and the state of its side then.</summary>
    private sealed record Resumption(int State, Listing.Place? After);

    /// <summary>A request, with what its owner can give and already has at this moment.</summary>
    private sealed record Side(Player Player, SwapRequest Request, List<Sticker> Offered, HashSet<long> Owned)
    {
        public bool Wants(Sticker sticker) =>
            Request.Demand.Names(sticker) && (Request.Demand.AllowDuplicates || !Owned.Contains(sticker.Id));
    }
}
