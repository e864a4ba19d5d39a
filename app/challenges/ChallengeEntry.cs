/*
 * Opens the challenges on request. EnterOverview starts listening and then asks the controller;
 * whichever answer comes first, a challenge or an error, ends the listening and leads to the
 * screen, a notice or an error message.
 */
using Ostralbum.Challenges.Controllers;

namespace Ostralbum.Challenges;

/// <summary>Asks the server first, and opens the section only if there is a challenge to show.</summary>
public sealed class ChallengeEntry : IEntry
{
    private readonly Listeners answer = new();

    [Inject]
    public IChallengeController Controller { get; set; } = null!;

    [Inject]
    public IBabel Babel { get; set; } = null!;

    [Inject]
    public ISwitcher Switcher { get; set; } = null!;

    [Inject]
    public INotifier Notifier { get; set; } = null!;

    [PostConstruct]
    public void Init() => answer.Register(Controller.GetChallenge, onChallenge).Register(Controller.Error, onError);

    public void EnterOverview()
    {
        answer.AddAll();
        Controller.RequestChallenge();
    }

    private void onChallenge()
    {
        // Listening stops at once, so that later updates from the shared controller do not switch
        // the screen while the player is elsewhere.
        answer.RemoveAll();
        if (Controller.Info.HasChallenges)
            Switcher.To(Screens.Challenges.Show);
        else
            Notifier.ShowNotification(Babel.Get("challenge.overview.none"));
    }

    private void onError(Error error)
    {
        answer.RemoveAll();
        Notifier.ShowError(error);
    }
}
