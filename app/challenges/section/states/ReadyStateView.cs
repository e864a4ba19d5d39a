/*
 * Shows the joining strip and passes the status's requirements down to the RequirementsView that
 * SetUp adds. Render therefore needs SetUp to have run.
 */
using Ostralbum.Challenges.Models;

namespace Ostralbum.Challenges.Views.Challenge.Status;

/// <summary>Invites the player to take part.</summary>
public sealed class ReadyStateView : ChallengeStateSubSectionView
{
    private ReadyStateMapping mapping = null!;
    private RequirementsView requirements = null!;

    protected override ChallengeStateSubSectionMapping ui => mapping;

    public override void Render(ChallengeStatus status)
    {
        // Updates the controls before the strip appears, so it does not open with the previous
        // requirements.
        requirements.Render(status.requirements);
        base.Render(status);
    }

    protected override void SetUp()
    {
        mapping = Require<ReadyStateMapping>();
        requirements = mapping.Requirements.AddView<RequirementsView>();
    }
}
