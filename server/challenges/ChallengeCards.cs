/*
 * Builds the challenge_get message from a player's entry and the evidence collected for it.
 * Challenges supplies that evidence once per card, and both the task progress and the level
 * requirement are worked out from it, so they agree with each other. Nothing is saved here:
 * callers must pass an entry that is already up to date.
 */
using System.Globalization;

namespace Ostralbum.LocalServer;

/// <summary>Describes a challenge as the game's challenge screen shows it.</summary>
internal sealed class ChallengeCards(Challenges challenges, TimeProvider clock)
{
    public Message For(Call call, ChallengeEntry entry)
    {
        var challenge = entry.Challenge;
        var evidence = challenges.EvidenceFor(call.Player, entry);
        // The due date is a UTC day: at 23:00 with 7200 seconds left it is tomorrow, and for a
        // challenge that is over it can lie in the past. Exactly one of Running and Over is
        // filled, and a win counts as over even while time remains.
        var card = new Card(
            challenge.Uid,
            challenge.Text(call.Language, "label"),
            challenge.Text(call.Language, "description"),
            new Prize(
                challenge.PrizeIn(call.Language),
                call.Language.Text("server.challenge.prize_info"),
                challenge.Picture is { } picture ? call.Site.Asset(picture) : null
            ),
            [.. challenge.Tasks.Select(task => withProgress(task.Describe(call), task.Progress(evidence)))],
            new Status(
                clock.GetUtcNow().AddSeconds(entry.SecondsLeft).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture),
                entry.Joined,
                entry.IsRunning ? new Running(entry.SecondsLeft) : null,
                entry.IsRunning ? null : new Over(entry.Won),
                requirementsOf(entry, evidence.Album.Level, call)
            )
        );
        // Lists every defined challenge, including those that are over or that the player may not
        // join.
        return new ChallengeGet(card, [.. Challenge.All.Select(available => available.Uid)]);
    }

    /// <summary>
    /// Caps the amount shown at the total, so 4 scans for a task that needs 1 appear as [1, 1].
    /// Completion comes from the uncapped tally.
    /// </summary>
    private static ChallengeItem withProgress(ChallengeItem item, Tally progress) =>
        item with
        {
            Progress = [Math.Min(progress.Amount, progress.Total), progress.Total],
            Completed = progress.IsComplete,
        };

    /// <summary>
    /// Uses the same CanJoinAt test as the join request, so card and server agree. A requirement
    /// that the challenge lacks is null: badge_parade at level 0 gives a UserLevel of 1, 0, false,
    /// while kick_off has none but does ask for terms.
    /// </summary>
    private static Requirements requirementsOf(ChallengeEntry entry, int level, Call call)
    {
        var minLevel = entry.Challenge.MinLevel;
        return new Requirements(
            entry.IsRunning && entry.CanJoinAt(level),
            minLevel > 0 ? new UserLevel(minLevel, level, level >= minLevel) : null,
            entry.Challenge.HasTerms
                ? new AcceptTerms(call.Site.Page("challenge_terms", call.Language), entry.TermsAccepted)
                : null
        );
    }

    private sealed record ChallengeGet(Card Challenge, List<string> AvailableChallenges) : Message("challenge_get");

    private sealed record Card(
        string ChallengeUid,
        string Label,
        string Description,
        Prize Prize,
        List<ChallengeItem> Items,
        Status Status
    );

    private sealed record Prize(string Label, string Description, string? ImageUrl);

    private sealed record Status(
        string DueDate,
        bool Participates,
        Running? Running,
        Over? Over,
        Requirements Requirements
    );

    private sealed record Running(long SecondsLeft);

    private sealed record Over(bool Fulfilled);

    private sealed record Requirements(bool UserCanParticipate, UserLevel? UserLevel, AcceptTerms? AcceptTerms);

    private sealed record UserLevel(int MinLevel, int CurrentUserLevel, bool Fulfilled);

    private sealed record AcceptTerms(string TermsUrl, bool Fulfilled);
}
