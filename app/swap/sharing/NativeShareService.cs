/*
 * Runs each share in two steps, first asking the controller for the words and then opening the
 * sheet with them. Every public method suspends input and sends its request; the answer arrives
 * later through onShare or onError, which both end the suspension. While the sheet is open the
 * application signals are switched off, and onDone switches them on again. Init has to run first,
 * as it connects all these handlers.
 */
using Ostralbum.Achievements.Models;
using Ostralbum.Challenges.Models;
using Ostralbum.Social.Controllers;
using Ostralbum.Social.Models;
using Ostralbum.Swap.Models;
using Ostralbum.Utils;

namespace Ostralbum.Social.Services;

/// <summary>Holds input while the server words a share, and then hands it to the share sheet.</summary>
public sealed class NativeShareService : ISharingService
{
    private const string FailureKey = "sharing.failed";

    private readonly Listeners listeners = new();
    private readonly Logger logger = new(nameof(NativeShareService));

    [Inject]
    public IShareController Controller { get; set; } = null!;

    [Inject]
    public INativeShare NativeShare { get; set; } = null!;

    [Inject]
    public ISuspender Suspender { get; set; } = null!;

    [Inject]
    public INotifier Notifier { get; set; } = null!;

    [Inject]
    public ITracker Tracker { get; set; } = null!;

    [Inject]
    public ILevelLoader LevelLoader { get; set; } = null!;

    [Inject]
    public IApplicationSignals ApplicationSignals { get; set; } = null!;

    /// <summary>
    /// Leaving the level clears the same listeners, after which neither replies nor the closing of
    /// the sheet are handled here.
    /// </summary>
    [PostConstruct]
    public void Init() =>
        listeners
            .Register(Controller.ShareSignal, onShare)
            .Register(Controller.ErrorSignal, onError)
            .Register(NativeShare.DoneSignal, onDone)
            .Register(LevelLoader.LeaveLevel, listeners.Clear)
            .AddAll();

    public void ShareAchievement(Achievement achievement) => holdInput().ConfigForAchievement(achievement);

    public void ShareChallenge(Challenge challenge) => holdInput().ConfigForChallenge(challenge);

    public void ShareGroup(Group group) => holdInput().ConfigForGroup(group);

    public void ShareSwapRequest(SwapRequest swapRequest) => holdInput().ConfigForSwapRequest(swapRequest);

    public void ShareOpenPack(List<long> gained) => holdInput().ConfigForOpenPack(gained);

    public void ShareSwap(List<long> given, List<long> gained) => holdInput().ConfigForSwap(given, gained);

    public void ShareAlbumProgress() => holdInput().ConfigForAlbumProgress();

    public void ShareCollectorsTeam(string teamUid, string password) =>
        holdInput().ConfigForCollectorsTeam(teamUid, password);

    public void ShareGame() => holdInput().ConfigForGame();

    public void SharePublicProfile(string id) => holdInput().ConfigForPublicProfile(id);

    /// <summary>
    /// Returns the controller so that a caller can chain its request. C# runs this call first, so
    /// input is held before anything is sent.
    /// </summary>
    private IShareController holdInput()
    {
        Suspender.Delay(this);
        return Controller;
    }

    private void onShare(ShareConfig config)
    {
        // A reply without words counts as a failure. onError ends the suspension in that case,
        // hence the return before the Finish below.
        if (config.facebook is not { } text)
        {
            onError(new Error(FailureKey));
            return;
        }

        // The hold covers only the wait for the server, not the time the sheet is open.
        Suspender.Finish(this);
        // Tracked before the sheet opens, so a share that the player then gives up is counted as
        // well.
        Tracker.Share("social", text.kind);
        // The sheet may cover the app, which must not take that for being put away.
        ApplicationSignals.DeactivateFor(this);
        try
        {
            NativeShare.Share(new ShareItem(text.description, text.link, text.name));
        }
        catch (Exception failure)
        {
            logger.Warn("The share sheet did not open:", failure.Message);
            // A sheet that failed to open cannot be relied on to raise DoneSignal, so the
            // application signals are switched back on here.
            onDone();
            Notifier.ShowError(new Error(FailureKey));
        }
    }

    /// <summary>
    /// Needs no ActivateFor, because on both ways into this method the application signals have not
    /// been switched off yet.
    /// </summary>
    private void onError(Error error)
    {
        Suspender.Finish(this);
        Notifier.ShowError(error);
    }

    private void onDone() => ApplicationSignals.ActivateFor(this);
}
