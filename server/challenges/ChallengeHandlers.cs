/*
 * Handles the game's three challenge calls: a summary for the desk, a card for one challenge, and
 * accepting terms or joining. Each reads entries through Challenges, changes copies of them and
 * saves those, since entries are immutable. Saving also stamps the current round and makes the
 * entry the last touched, which decides what counts as seen and which challenge opens by default.
 */
namespace Ostralbum.LocalServer;

/// <summary>Browsing challenges, accepting their terms and joining them.</summary>
internal sealed class ChallengeHandlers(Challenges challenges, ChallengeCards cards, Collections collections)
    : IGameHandlers
{
    public void Map(GameApi api)
    {
        api.On("challenge_summary", summary);
        api.On<GetRequest>("challenge_get", get);
        api.On<ActionRequest>("challenge_action", act);
    }

    // The desk's bubble calls a member to the challenges once per round.
    private void summary(GameCall call)
    {
        var entries = challenges.EntriesOf(call.Player);
        // Wins not yet announced; saving them as reported keeps the next summary from announcing
        // them again.
        var freshWins = entries.FindAll(entry => entry is { Won: true, WinReported: false });
        foreach (var win in freshWins)
            challenges.Save(call.Player, win with { WinReported = true });

        var running = entries.FindAll(entry => entry.IsRunning);
        // One entry seen in this round is enough to make this false, even if other challenges were
        // never opened.
        var hasNew = !call.Player.IsGuest && running.Count > 0 && !entries.Any(entry => entry.Seen);
        call.Send(new Summary(hasNew, freshWins.Count > 0, running.Count));
    }

    private void get(GameCall call, GetRequest request)
    {
        var entry = request.ChallengeUid is { } uid ? challenges.EntryOf(call.Member, uid) : defaultEntry(call.Member);
        // Saves an unchanged entry on purpose: the row marks the challenge as seen in this round
        // and as last touched.
        challenges.Save(call.Player, entry);
        call.Send(cards.For(call, entry));
    }

    private ChallengeEntry defaultEntry(Player player)
    {
        var entries = challenges.EntriesOf(player);

        // The game asks for the default when it comes back from a challenge's terms, and must find that one again.
        var last = challenges.LastTouchedBy(player);
        // Falls back step by step: the unjoined challenge with terms that was last touched, then a
        // joined one, then any still running, and finally the first in the list even if it is
        // over.
        return entries.Find(entry =>
                entry is { IsRunning: true, Joined: false, Challenge.HasTerms: true } && entry.Challenge.Uid == last
            )
            ?? entries.Find(entry => entry.IsActive)
            ?? entries.Find(entry => entry.IsRunning)
            ?? entries[0];
    }

    private void act(GameCall call, ActionRequest request)
    {
        var entry = challenges.EntryOf(call.Member, request.ChallengeUid);
        Refusal.Unless(entry is { IsRunning: true, Joined: false }, Reason.ChallengeClosed);

        // Without AcceptTerms the stored answer stays. Participate defaults to false, so a request
        // can accept the terms without joining.
        entry = entry with { TermsAccepted = request.AcceptTerms ?? entry.TermsAccepted, Joined = request.Participate };
        // The level is looked up only when joining, and the check precedes the save, so a refused
        // request changes nothing.
        Refusal.Unless(
            !entry.Joined || entry.CanJoinAt(collections.ProgressOf(call.Player).Level),
            Reason.ChallengeRequirements
        );
        challenges.Save(call.Player, entry);
        call.Confirm();

        // Joining can be all that was missing, and the card must then show the win.
        challenges.AwardWins(call);
        // Reads the entry again, because AwardWins saves a changed copy and the local one would
        // miss the win.
        call.Send(cards.For(call, challenges.EntryOf(call.Player, request.ChallengeUid)));
    }

    private sealed record Summary(bool HasNewChallenge, bool HasJustCompletedChallenge, int NumAvailableChallenges)
        : Message("challenge_summary");

    private sealed record GetRequest(string? ChallengeUid = null);

    private sealed record ActionRequest(string ChallengeUid, bool Participate = false, bool? AcceptTerms = null);
}
