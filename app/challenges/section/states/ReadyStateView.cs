using Ostralbum.Challenges.Models;

namespace Ostralbum.Challenges.Views.Challenge.Status;

/// <summary>Invites the player to take part.</summary>
public sealed class ReadyStateView : ChallengeStateSubSectionView
{
    private RequirementsView requirements = null!;

    public override void Render(ChallengeStatus status)
    {
        requirements.Render(status.requirements);
        base.Render(status);
    }

    protected override void SetUp() =>
        requirements = Require<ReadyStateMapping>().Requirements.AddView<RequirementsView>();
}
