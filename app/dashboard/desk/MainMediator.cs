/*
 * Binds each navigation signal of MainView to a handler, which leads to a screen through Switcher,
 * to the entry of another feature, to an address outside the game or to a notification. Some
 * handlers first check whether the player is a guest, or has packs or swaps to act on. TargetState
 * tells the view how to leave the desk: a handler sets it before switching, and Deactivate puts it
 * back to Standard.
 */
using Ostralbum.Account.Controllers;
using Ostralbum.Account.Models;
using Ostralbum.Swap.Controllers;

namespace Ostralbum.Scenes.Dashboard.Views;

/// <summary>Decides where each tap on the desk leads.</summary>
public sealed class MainMediator : SectionMediator
{
    [Inject]
    public IBabel Babel { get; set; } = null!;

    [Inject]
    public INotifier Notifier { get; set; } = null!;

    [Inject]
    public VirtualMagicCube.IEntry MagicCubeEntry { get; set; } = null!;

    [Inject]
    public UnlockSelect.IEntry UnlockSelectEntry { get; set; } = null!;

    [Inject]
    public WebViews.IEntry WebViewEntry { get; set; } = null!;

    [Inject]
    public Challenges.IEntry ChallengeEntry { get; set; } = null!;

    [Inject]
    public CollectorsTeam.IEntry TeamEntry { get; set; } = null!;

    [Inject]
    public IGuestRestrictor GuestRestrictor { get; set; } = null!;

    [Inject]
    public ISessionController SessionController { get; set; } = null!;

    [Inject]
    public PackController PackController { get; set; } = null!;

    [Inject]
    public IStackController StackController { get; set; } = null!;

    [Inject]
    public SwapController SwapController { get; set; } = null!;

    [Inject]
    public MainView View { get; set; } = null!;

    [Inject]
    public ISharingService SharingService { get; set; } = null!;

    [Inject]
    public IOwnUserInfoController OwnUserInfoController { get; set; } = null!;

    protected override ISectionView SectionView => View;

    protected override void Init(object? invoked)
    {
        Permanent = true;
        var signals = View.Signals;
        Listeners
            .Register(signals.NavSwapStack, toSwapStack)
            .Register(signals.NavTempStack, toTempStack)
            .Register(signals.NavAlbum, toAlbum)
            .Register(signals.NavRules, toRules)
            .Register(signals.NavTerms, toTermsAndConditions)
            .Register(signals.NavPrivacyTerms, toPrivacyTerms)
            .Register(signals.NavPrizes, toPrizes)
            .Register(signals.NavRanking, toRankings)
            .Register(signals.NavCredits, toCredits)
            .Register(signals.NavSettings, toSettings)
            .Register(signals.NavSwapRequests, toSwapRequests)
            .Register(signals.NavExecuteSwap, toExecuteSwap)
            .Register(signals.NavDownloadWallpaper, downloadWallpaper)
            .Register(signals.NavOpenPack, toOpenPack)
            .Register(signals.NavMagicCube, toEnterCode)
            .Register(signals.NavPillar, toScanContent)
            .Register(signals.DirectEnterCode, toMagicCube)
            .Register(signals.NavChallenges, toChallenges)
            .Register(signals.NavCollectorsTeam, toCollectorsGroup)
            .Register(signals.NavPublicProfile, toPublicProfile)
            .Register(signals.NavConnect, toConnect)
            .Register(signals.NavFaq, toFaq)
            .Register(signals.NavInvite, toInvite);
    }

    // The out transition has been built by now, so it has seen the state.
    protected override void Deactivate() => View.TargetState = MainView.State.Standard;

    /// <summary>
    /// The stack that was tapped goes first in the payload and the other one second; toSwapStack
    /// passes the same two in reverse.
    /// </summary>
    private void toTempStack() =>
        Switcher.To(Screens.Dashboard.Stacks, new StacksPayload(StackType.Temp, StackType.Swap));

    private void toSwapStack() =>
        Switcher.To(Screens.Dashboard.Stacks, new StacksPayload(StackType.Swap, StackType.Temp));

    private void toAlbum()
    {
        // Has to be set before the switch, which builds the out transition from it. Set
        // afterwards, the desk would leave in the Standard way.
        View.TargetState = MainView.State.Album;
        Switcher.To(Screens.Dashboard.VirtualAlbum);
    }

    /// <summary>
    /// The amount is read at the moment of the tap. With no packs left, the player stays on the
    /// desk and gets a message instead of an empty screen.
    /// </summary>
    private void toOpenPack()
    {
        if (PackController.Info.TotalAmount > 0)
            Switcher.To(Screens.Dashboard.OpenPack, new OpenPackPayload());
        else
            Notifier.ShowNotification(Babel.Get("daily_packs.get_more_packs"));
    }

    /// <summary>
    /// Leads to the choice of how to unlock, whereas toMagicCube goes straight to entering a code.
    /// The entry is passed as a callback, so the restrictor decides whether it runs.
    /// </summary>
    private void toEnterCode() =>
        GuestRestrictor.RestrictForGuests(ConnectVariant.FromCodes, UnlockSelectEntry.EnterForEnterCode);

    /// <summary>
    /// Unlike the two ways to enter a code, this one makes no guest check here.
    /// </summary>
    private void toScanContent() => UnlockSelectEntry.EnterForScanObject();

    private void toMagicCube() =>
        GuestRestrictor.RestrictForGuests(
            ConnectVariant.FromCodes,
            () =>
            {
                // Set inside the callback, so that a guest who is held back doesn't leave
                // MagicCube behind as the state for a later, unrelated transition.
                View.TargetState = MainView.State.MagicCube;
                MagicCubeEntry.EnterForEnterCode();
            }
        );

    private void toChallenges() =>
        GuestRestrictor.RestrictForGuests(ConnectVariant.FromChallenges, ChallengeEntry.EnterOverview);

    private void toCollectorsGroup() =>
        GuestRestrictor.RestrictForGuests(ConnectVariant.FromCollectorsTeam, TeamEntry.EnterCollectorsTeam);

    /// <summary>
    /// Received swaps come first, even when the player's own swap stack is empty. Without any, at
    /// least one sticker in that stack is needed to make a request; otherwise a message says so.
    /// </summary>
    private void toSwapRequests()
    {
        if (SwapController.Info.HasReceivedSwaps)
            toExecuteSwap();
        else if (StackController.Info.Swap.Size > 0)
            Switcher.To(Screens.Swap.SwapRequests);
        else
            Notifier.ShowNotification(Babel.Get("stack.type.swap.needs_stickers_to_create_request"));
    }

    /// <summary>
    /// Checks again because NavExecuteSwap also calls it directly, not only toSwapRequests. Without
    /// a received swap, such a tap does nothing.
    /// </summary>
    private void toExecuteSwap()
    {
        if (SwapController.Info.HasReceivedSwaps)
            Switcher.To(Screens.Swap.ExecuteSwap);
    }

    private void toConnect() => Switcher.To(Screens.Account.StartConnect);

    private void toSettings() => Switcher.To(Screens.Dashboard.Settings);

    private void toCredits() => Switcher.To(Screens.Dashboard.Credits);

    private void toRules() => WebViewEntry.EnterRules();

    private void toPrizes() => WebViewEntry.EnterPrizes();

    private void toFaq() => WebViewEntry.EnterFaq();

    /// <summary>
    /// The profile is looked up on each tap rather than kept, so it must have been loaded by then.
    /// </summary>
    private void toPublicProfile() => WebViewEntry.EnterPublicProfile(OwnUserInfoController.OwnUserInfo.public_profile);

    private void toInvite() => SharingService.ShareGame();

    /// <summary>
    /// This link, the privacy terms and the wallpaper are taken from the session that is current
    /// when the player taps, so a session must exist by then.
    /// </summary>
    private void toTermsAndConditions() => External.OpenUrl(SessionController.Current.WebViews.terms_url);

    private void toPrivacyTerms() => External.OpenUrl(SessionController.Current.WebViews.privacy_url);

    private void downloadWallpaper() => External.OpenUrl(SessionController.Current.WebViews.completed_album_url);

    private void toRankings() => showWebsiteNotAvailableNotification();

    private void showWebsiteNotAvailableNotification() => Notifier.ShowNotification("Website not yet available.");
}
