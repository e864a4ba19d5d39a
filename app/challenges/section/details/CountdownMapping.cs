namespace Ostralbum.Challenges.Views.Challenge;

/// <summary>The block around a challenge's countdown.</summary>
public sealed class CountdownMapping : ViewMapping
{
    public Orvo.Countdown.CountdownMapping Countdown = null!;
}
