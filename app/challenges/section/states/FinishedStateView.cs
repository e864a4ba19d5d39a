using Ostralbum.Challenges.Models;

namespace Ostralbum.Challenges.Views.Challenge.Status;

/// <summary>Tells a participant whether they completed the challenge.</summary>
public sealed class FinishedStateView : ChallengeStateSubSectionView
{
    public override void Render(ChallengeStatus status)
    {
        base.Render(status);
        var ui = Require<FinishedStateMapping>();
        ui.CompletedHolder.Active = status.IsFulfilled;
        ui.NotCompletedHolder.Active = !status.IsFulfilled;
    }
}
