/*
 * Turns the bar's buttons into MainSignals requests. Four of them dispatch a signal directly,
 * while the fifth opens a selection popup whose entries do the same. The view keeps no state of
 * its own beyond its injected services and leaves the destinations to whoever listens.
 */
using Orvo.UI.Selection;
using Ostralbum.Account.Controllers;

namespace Ostralbum.Scenes.Dashboard.Views.Main;

/// <summary>The bar at the foot of the desk, and its menu.</summary>
public sealed class NavigationView : SubSectionView
{
    [Inject]
    public IBabel Babel { get; set; } = null!;

    [Inject]
    public INotifier Notifier { get; set; } = null!;

    [Inject]
    public ISelectionPopup SelectionPopup { get; set; } = null!;

    [Inject]
    public IGameConfigController GameConfigController { get; set; } = null!;

    [Inject]
    public IOwnUserInfoController OwnUserInfoController { get; set; } = null!;

    [Inject]
    public ISessionController SessionController { get; set; } = null!;

    [Inject]
    public MainSignals Signals { get; set; } = null!;

    private bool isGuest => OwnUserInfoController.OwnUserInfo.guest;

    public override void Init()
    {
        var ui = Require<NavigationMapping>();
        // Only guests get this button. The flag is checked here once, so a guest who completes the
        // account keeps the button until the view is initialised again.
        ui.CompleteAccount.Node.Active = isGuest;
        UIHelper.DetectClick(ui.CompleteAccount, Signals.NavConnect.Dispatch);
        UIHelper.DetectClick(ui.Challenges, Signals.NavChallenges.Dispatch);
        UIHelper.DetectClick(ui.SwapArea, Signals.NavSwapRequests.Dispatch);
        UIHelper.DetectClick(ui.CollectorsTeam, Signals.NavCollectorsTeam.Dispatch);
        UIHelper.DetectClick(ui.More, selectMore);
    }

    private void selectMore()
    {
        // Built anew on each tap, so the texts and the prize setting are those of the moment. The
        // order here is the order handed to the popup.
        List<SelectionEntry> entries =
        [
            entry("welcome.btn_public_profile", Signals.NavPublicProfile),
            entry("welcome.btn_invite", Signals.NavInvite),
            entry("welcome.btn_rules", Signals.NavRules),
            entry("welcome.btn_settings", Signals.NavSettings),
            entry("welcome.btn_credits", Signals.NavCredits),
            entry("welcome.btn_faq", Signals.NavFaq),
            entry("welcome.btn_terms", Signals.NavTerms),
            entry("welcome.btn_privacy", Signals.NavPrivacyTerms),
        ];
        // Prizes come last and only when the game's configuration has them, giving nine entries
        // instead of eight.
        if (GameConfigController.GameConfigInfo.HasPrizes)
            entries.Add(entry("welcome.btn_prizes", Signals.NavPrizes));
        SelectionPopup.Ask(entries);
    }

    /// <summary>
    /// Binds the translated text to the signal's dispatch, so choosing an entry acts just like a
    /// click on a button of the bar.
    /// </summary>
    private SelectionEntry entry(string key, Signal signal) => new(Babel.Get(key), signal.Dispatch);
}
