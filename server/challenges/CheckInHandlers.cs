/*
 * Answers status questions about stickers and badges and records check-ins, both judged by the
 * same test. Each request first goes through runsOf, which pairs the player's active entries with
 * their open tasks as they stand at that moment. Run.Needs then decides which rows the status
 * handlers report as open and which entries checkIn will change, so a reply and a later check-in
 * follow one rule. Check-ins live in the challenge entry and are written back through
 * Challenges.Save; the handlers keep no state of their own between calls.
 */
namespace Ostralbum.LocalServer;

/// <summary>
/// Marks in the album for what the player's challenges need, and checking it in. One check-in counts for every active
/// challenge that needs it.
/// </summary>
internal sealed class CheckInHandlers(
    Challenges challenges,
    Collections collections,
    Achievements achievements,
    Catalogue catalogue
) : IGameHandlers
{
    public void Map(GameApi api)
    {
        api.On<StickersRequest>("challenge_get_sticker_status", stickerStatus);
        api.On<BadgesRequest>("challenge_get_achievement_status", badgeStatus);
        api.On<StickerRequest>("challenge_checkin_sticker", checkInSticker);
        api.On<BadgeRequest>("challenge_checkin_achievement", checkInBadge);
    }

    // What has no row is no part of any challenge.
    private static void sendStatus(GameCall call, IEnumerable<(object Key, bool Open, bool Done)> statuses) =>
        call.Send(
            new StatusList(
                call.Action,
                [
                    .. statuses
                        .Where(status => status.Open || status.Done)
                        .Select(status => new[] { status.Key, true, !status.Open }),
                ]
            )
        );

    /// <summary>
    /// Repeated ids give one row, and an id without a Sticker in the catalogue drops out at OfType.
    /// Open wins over done: if one challenge has the sticker checked in while another still needs
    /// it, the row is [id, true, false], and it becomes [id, true, true] once no challenge needs
    /// it.
    /// </summary>
    private void stickerStatus(GameCall call, StickersRequest request)
    {
        var runs = runsOf(call.Player);
        sendStatus(
            call,
            from sticker in request.Stickers.Distinct().Select(catalogue.Find).OfType<Sticker>()
            select (
                (object)sticker.Id,
                runs.Any(run => run.Needs(sticker)),
                runs.Any(run => run.CheckIns.Stickers.Contains(sticker.Id))
            )
        );
    }

    /// <summary>
    /// Intersect starts from the badges the player has earned, so a requested badge that is not
    /// earned gets no row, just like one that no challenge wants.
    /// </summary>
    private void badgeStatus(GameCall call, BadgesRequest request)
    {
        var runs = runsOf(call.Player);
        sendStatus(
            call,
            from badge in achievements.EarnedBy(call.Player).Intersect(request.Achievements)
            select (
                (object)badge,
                runs.Any(run => run.Needs(badge)),
                runs.Any(run => run.CheckIns.Badges.Contains(badge))
            )
        );
    }

    private void checkInSticker(GameCall call, StickerRequest request)
    {
        var sticker = catalogue[request.Sticker];
        Refusal.Unless(collections.HasGlued(call.Player, sticker.Id), Reason.CheckInNotEarned);
        checkIn(call, run => run.Needs(sticker), done => done with { Stickers = [.. done.Stickers, sticker.Id] });
    }

    private void checkInBadge(GameCall call, BadgeRequest request)
    {
        var badge = request.Achievement;
        Refusal.Unless(achievements.EarnedBy(call.Player).Contains(badge), Reason.CheckInNotEarned);
        checkIn(call, run => run.Needs(badge), done => done with { Badges = [.. done.Badges, badge] });
    }

    /// <summary>
    /// A repeated check-in is refused here, because Needs is false for an entry that already holds
    /// the key. With three active entries of which two need it, two are saved and the third is left
    /// alone.
    /// </summary>
    private void checkIn(GameCall call, Predicate<Run> needsIt, Func<CheckIns, CheckIns> add)
    {
        var runs = runsOf(call.Player).FindAll(needsIt);
        Refusal.Unless(runs.Count > 0, Reason.CheckInNotNeeded);
        // The add function runs on each entry's own check-ins, since these can differ from one
        // challenge to the next.
        foreach (var run in runs)
            challenges.Save(call.Player, run.Entry with { CheckIns = add(run.CheckIns) });

        call.Confirm();
    }

    private List<Run> runsOf(Player player) =>
        challenges.ActiveFor(player).ConvertAll(entry => new Run(entry, challenges.OpenTasks(player, entry)));

    /// <summary>An active entry, with the tasks that are still to be done.</summary>
    private sealed record Run(ChallengeEntry Entry, List<ChallengeTask> OpenTasks)
    {
        public CheckIns CheckIns => Entry.CheckIns;

        /// <summary>
        /// A sticker counts once per entry, even when several open tasks would accept it. An entry
        /// with no open tasks needs nothing, though its earlier check-ins still show as done.
        /// </summary>
        public bool Needs(Sticker sticker) =>
            !CheckIns.Stickers.Contains(sticker.Id) && OpenTasks.Any(task => task.Accepts(sticker));

        /// <summary>
        /// Unlike stickers, badges are not matched one by one: a task that accepts badges takes
        /// whichever one the entry does not hold yet.
        /// </summary>
        public bool Needs(string badge) =>
            !CheckIns.Badges.Contains(badge) && OpenTasks.Any(task => task.AcceptsBadges);
    }

    /// <param name="Status">Rows of key, "needed for a challenge" and "already checked in".</param>
    private sealed record StatusList(string Action, List<object[]> Status) : Message(Action);

    private sealed record StickersRequest(List<long> Stickers);

    private sealed record BadgesRequest(List<string> Achievements);

    private sealed record StickerRequest(long Sticker);

    private sealed record BadgeRequest(string Achievement);
}
