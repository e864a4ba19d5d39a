/*
 * Sits between the signals of the section, the challenge controller and ChallengeView. Prepare and
 * most player actions go through request, which blocks input and then sends. The controller
 * answers either with GetChallenge, which unblocks and renders, or with Error, which unblocks,
 * reloads once and shows the error. The isReloading flag links these paths and keeps a failing
 * reload from repeating itself.
 */
using Ostralbum.Challenges.Controllers;

namespace Ostralbum.Challenges.Views.Challenge;

/// <summary>Turns the player's actions into requests, and blocks input until a challenge or an error comes back.</summary>
public sealed class ChallengeMediator : SectionMediator
{
    /// <summary>
    /// Set when onError starts a reload, and cleared by the next challenge that arrives or the next
    /// call of request. A failed reload leaves it set.
    /// </summary>
    private bool isReloading;

    [Inject]
    public ChallengeSignals Signals { get; set; } = null!;

    [Inject]
    public ChallengeView View { get; set; } = null!;

    [Inject]
    public IChallengeController Controller { get; set; } = null!;

    [Inject]
    public ISuspender Suspender { get; set; } = null!;

    [Inject]
    public ISharingService SharingService { get; set; } = null!;

    [Inject]
    public INotifier Notifier { get; set; } = null!;

    [Inject]
    public WebViews.IEntry WebViewsEntry { get; set; } = null!;

    protected override ISectionView SectionView => View;

    private Models.Challenge? currentChallenge => Controller.Info.current_challenge;
    private List<string> availableChallenges => Controller.Info.available_challenges;
    private int currentChallengeIndex => Controller.Info.CurrentChallengeIndex;
    /// <summary>
    /// Wraps around at the end: with three challenges, index 1 leads to 2, and 2 leads to 0.
    /// </summary>
    private int nextChallengeIndex =>
        currentChallengeIndex < availableChallenges.Count - 1 ? currentChallengeIndex + 1 : 0;
    /// <summary>
    /// Wraps around at the start: with three challenges, index 2 leads to 1, and 0 leads to 3 - 1 =
    /// 2.
    /// </summary>
    private int previousChallengeIndex =>
        (currentChallengeIndex >= 1 ? currentChallengeIndex : availableChallenges.Count) - 1;

    protected override void Init(object? invoked)
    {
        EarlyListeners.Register(Controller.GetChallenge, updateChallengeInfo).Register(Controller.Error, onError);
        Listeners
            .Register(Signals.Close, Switcher.Back)
            .Register(Signals.NextChallenge, onNextChallenge)
            .Register(Signals.PreviousChallenge, onPreviousChallenge)
            .Register(Signals.Participate, onParticipate)
            .Register(Signals.OpenTerms, onOpenTerms)
            .Register(Signals.ToggleTermsOptin, onAcceptTerms)
            .Register(Signals.Share, onShareChallenge);
    }

    protected override void Prepare() => request(() => Controller.RequestChallenge());

    // A link can lead away while an answer is awaited, and then nothing would hear it.
    protected override void Deactivate() => Suspender.Finish(this);

    private void request(Action send)
    {
        // A new request may have one reload of its own if it fails, even when an earlier reload
        // has failed.
        isReloading = false;
        // Blocking comes before sending, because an answer that arrived during the send would
        // otherwise call Finish first and leave the input blocked afterwards.
        Suspender.Delay(this);
        send();
    }

    private void turnTo(int index)
    {
        // With an empty list the computed index is 0 or -1 and points at nothing, so no request is
        // made.
        if (!availableChallenges.IsEmpty)
            request(() => Controller.RequestChallenge(availableChallenges[index]));
    }

    private void onNextChallenge() => turnTo(nextChallengeIndex);

    private void onPreviousChallenge() => turnTo(previousChallengeIndex);

    private void onParticipate() => request(Controller.Participate);

    private void onAcceptTerms(bool accept) => request(() => Controller.AcceptTerms(accept));

    private void onOpenTerms()
    {
        // A gap anywhere along this path, or an empty address, means that nothing is opened.
        if (currentChallenge?.status?.requirements?.accept_terms?.terms_url is { Length: > 0 } url)
            WebViewsEntry.EnterChallengeTerms(url);
    }

    private void onShareChallenge()
    {
        if (currentChallenge is { } challenge)
            SharingService.ShareChallenge(challenge);
    }

    private void updateChallengeInfo()
    {
        isReloading = false;
        Suspender.Finish(this);
        View.Render(Controller.Info);
    }

    private void onError(Error error)
    {
        Suspender.Finish(this);

        // Only once: a reload that fails as well would start the next one, without end.
        if (!isReloading)
        {
            isReloading = true;
            // Goes to the controller directly, as request would clear the flag just set. The uid
            // is that of the current challenge, or null if there is none.
            Controller.RequestChallenge(currentChallenge?.uid);
        }
        Notifier.ShowError(error);
    }
}
