/*
 * Shows the strip for an ended challenge and picks one of its two outcome notices by IsFulfilled.
 * SetUp must come first, as ui and Render read the mapping it fetches.
 */
using Ostralbum.Challenges.Models;

namespace Ostralbum.Challenges.Views.Challenge.Status;

/// <summary>Tells a participant whether they completed the challenge.</summary>
public sealed class FinishedStateView : ChallengeStateSubSectionView
{
    private FinishedStateMapping mapping = null!;

    protected override ChallengeStateSubSectionMapping ui => mapping;

    public override void Render(ChallengeStatus status)
    {
        base.Render(status);
        // Both holders are set on each call, so an earlier outcome does not linger.
        mapping.CompletedHolder.Active = status.IsFulfilled;
        mapping.NotCompletedHolder.Active = !status.IsFulfilled;
    }

    protected override void SetUp() => mapping = Require<FinishedStateMapping>();
}
