/*
 * Switches between the claim button and the countdown card, each with its own guarded pop
 * animation. Init picks the button for guests or for others, and its click goes out through
 * GetPacksSignal. UpdateView then decides what is visible each time DailyPacksMediator has new
 * numbers.
 */
using Orvo.Countdown;
using Orvo.UI.Animation;

namespace Ostralbum.Scenes.Dashboard.Views.Main;

/// <summary>Offers the daily packs, or counts down to the next ones.</summary>
public sealed class DailyPacksView : SubSectionView
{
    private DailyPacksMapping ui = null!;
    private CountdownView countdown = null!;
    private IAnimation countdownAni = null!;
    private IAnimation getPacksAni = null!;

    [Inject]
    public IOwnUserInfoController OwnUserInfoController { get; set; } = null!;

    public Signal GetPacksSignal { get; } = new();

    public override void Init()
    {
        ui = Require<DailyPacksMapping>();
        countdown = ui.Countdown.AddView<CountdownView>();
        // Read once, so the choice of button stays as it is for the life of this view.
        var isGuest = OwnUserInfoController.OwnUserInfo.guest;
        ui.GetPackButton.Node.Active = isGuest;
        ui.GetPacksButton.Node.Active = !isGuest;
        UIHelper.DetectClick(isGuest ? ui.GetPackButton : ui.GetPacksButton, GetPacksSignal.Dispatch);
        countdownAni = new Pop(ui.CountdownHolder).Guarded();
        getPacksAni = new Pop(ui.GetPacksHolder).Guarded();
    }

    public void UpdateView(int seconds, bool packsAvailable, int totalPacks)
    {
        if (packsAvailable)
            getPacksAni.In();
        else
            getPacksAni.Out();

        // Waiting packs win over the clock, and with no packs and 0 seconds left neither part is
        // shown.
        if (!packsAvailable && seconds > 0)
            showCountdown(besidePile: totalPacks > 0);
        else
            countdownAni.Out();
        countdown.StartCountdown(seconds);
    }

    private void showCountdown(bool besidePile)
    {
        // The card is placed before it pops in. With an empty pile it moves to the middle and
        // loses its tip, having nothing to point at.
        ui.CountdownHolder.Node.Position = (besidePile ? ui.TargetWithPacks : ui.TargetWithoutPacks).Position;
        ui.BubbleTip.Active = besidePile;
        countdownAni.In();
    }
}
