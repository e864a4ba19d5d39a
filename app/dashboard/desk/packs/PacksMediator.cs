/*
 * Feeds the pile with the controller's total: Prepare sets it at once, while later changes fly in.
 * A click on the pile comes back as OpenPackSignal and is passed on as navigation, so the view
 * itself opens nothing.
 */
namespace Ostralbum.Scenes.Dashboard.Views.Main;

/// <summary>Keeps the pile in step with the player's packs.</summary>
public sealed class PacksMediator : SubSectionMediator
{
    [Inject]
    public PacksView View { get; set; } = null!;

    [Inject]
    public PackController PackController { get; set; } = null!;

    [Inject]
    public ISwitcher Switcher { get; set; } = null!;

    [Inject]
    public MainSignals Signals { get; set; } = null!;

    protected override ISubSectionView SubSectionView => View;

    protected override void Init()
    {
        EarlyListeners.Register(PackController.Info.ChangeSignal, updatePackView);
        Listeners.Register(View.OpenPackSignal, onTryToOpenPack);
    }

    protected override void Prepare() => View.UpdatePacks(PackController.Info.TotalAmount);

    private void onTryToOpenPack() => Signals.NavOpenPack.Dispatch();

    private void updatePackView(ChangedAttributes changed)
    {
        // Without this test a change of another attribute would queue an arrival with no new
        // packs, and the cube would open for nothing.
        if (changed.Has("amount"))
            View.UpdatePacksAnimated(PackController.Info.TotalAmount);
    }
}
