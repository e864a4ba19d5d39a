/*
 * Gives PrizeView the prize of the current challenge when GetChallenge fires. A challenge without
 * a prize hides the poster, whereas without a current challenge the view isn't called and stays as
 * it was.
 */
using Ostralbum.Challenges.Controllers;

namespace Ostralbum.Challenges.Views.Challenge;

/// <summary>Shows the prize of each challenge that arrives.</summary>
public sealed class PrizeMediator : SubSectionMediator
{
    [Inject]
    public IChallengeController Controller { get; set; } = null!;

    [Inject]
    public PrizeView View { get; set; } = null!;

    protected override ISubSectionView SubSectionView => View;

    protected override void Init() => EarlyListeners.Register(Controller.GetChallenge, updatePrize);

    private void updatePrize()
    {
        if (Controller.Info.current_challenge is { } challenge)
            View.Render(challenge.prize);
    }
}
