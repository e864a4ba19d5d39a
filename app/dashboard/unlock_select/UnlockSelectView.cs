/*
 * Takes its parts from the mapping in Init, which must run before Fill as it creates the slider,
 * and passes Close taps to the mediator.
 */
namespace Ostralbum.Scenes.Dashboard.Views.UnlockSelect;

/// <summary>Shows the ways of unlocking packs side by side.</summary>
public sealed class UnlockSelectView : SlidingSectionView
{
    private UnlockSelectMapping ui = null!;
    private SliderView slider = null!;

    [Inject]
    public UnlockSelectSignals Signals { get; set; } = null!;

    protected override CanvasGroup Sliding => ui.Dialog;

    public override void Init()
    {
        ui = Require<UnlockSelectMapping>();
        slider = ui.Slider.AddView<SliderView>();
        UIHelper.DetectClick(ui.CloseButton, Signals.Close.Dispatch);
    }

    /// <summary>
    /// Render adds slides without removing earlier ones, so a second call would show them twice.
    /// </summary>
    public void Fill(UnlockSelectInfo info) => slider.Render(info);
}
