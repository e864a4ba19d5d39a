using Ostralbum.Challenges.Views.Challenge.Status;

namespace Ostralbum.Challenges.Views.Challenge;

/// <summary>The four states in which a challenge can be shown.</summary>
public sealed class StatusMapping : ViewMapping
{
    public ActiveStateMapping Active = null!;
    public FinishedStateMapping Finished = null!;
    public OverStateMapping Over = null!;
    public ReadyStateMapping Ready = null!;
}
