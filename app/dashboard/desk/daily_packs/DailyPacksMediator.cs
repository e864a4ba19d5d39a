/*
 * Requests the daily status whenever the desk is prepared and forwards claims from the view. The
 * request returns nothing here: the answer arrives through the status signal, which redraws the
 * view from both controllers.
 */
namespace Ostralbum.Scenes.Dashboard.Views.Main;

/// <summary>Asks about the daily packs on every visit to the desk, and claims them.</summary>
public sealed class DailyPacksMediator : SubSectionMediator
{
    [Inject]
    public DailyPacksController DailyPacksController { get; set; } = null!;

    [Inject]
    public PackController PackController { get; set; } = null!;

    [Inject]
    public DailyPacksView View { get; set; } = null!;

    protected override ISubSectionView SubSectionView => View;

    protected override void Init()
    {
        // Received packs matter too, since the total amount decides whether the countdown stands
        // beside the pile or in its place.
        EarlyListeners
            .Register(DailyPacksController.DailyPacksStatusSignal, updateDailyPackStatus)
            .Register(PackController.ReceivedPacksSignal, _ => updateDailyPackStatus());
        Listeners.Register(View.GetPacksSignal, getPacks);
    }

    protected override void Prepare() => DailyPacksController.GetDailyPackStatus();

    private void getPacks() => DailyPacksController.GetReceiveDailyPacks();

    /// <summary>
    /// Takes no arguments and reads the current state of both controllers, so either signal leads
    /// to the same complete redraw.
    /// </summary>
    private void updateDailyPackStatus() =>
        View.UpdateView(
            DailyPacksController.SecondsLeft,
            DailyPacksController.Info.has_new_packs_waiting,
            PackController.Info.TotalAmount
        );
}
