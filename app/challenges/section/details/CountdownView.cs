/*
 * Wraps the general countdown view from Orvo.Countdown, which Init attaches. Render starts it from
 * the seconds left and shows the block for a running challenge; a null status hides it.
 */
using Ostralbum.Challenges.Models;

namespace Ostralbum.Challenges.Views.Challenge;

/// <summary>The time that a running challenge has left.</summary>
public sealed class CountdownView : SubSectionView
{
    private Orvo.Countdown.CountdownView cdView = null!;

    public override void Init()
    {
        cdView = Require<CountdownMapping>().Countdown.AddView<Orvo.Countdown.CountdownView>();
        Node.Active = false;
    }

    public void Render(ChallengeStatus? status)
    {
        if (status is { IsRunning: true, running: { } running })
            cdView.StartCountdown(running.seconds_left);
        Node.Active = status is { IsRunning: true };
    }
}
