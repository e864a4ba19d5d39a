namespace Ostralbum.Scenes.Dashboard.Views.UnlockSelect;

/// <summary>Shows the ways of unlocking packs side by side.</summary>
public sealed class UnlockSelectView : SectionView
{
    private const float MoveSeconds = 0.3f;

    private UnlockSelectMapping ui = null!;
    private SliderView slider = null!;

    [Inject]
    public UnlockSelectSignals Signals { get; set; } = null!;

    public override void Init()
    {
        ui = Require<UnlockSelectMapping>();
        slider = ui.Slider.AddView<SliderView>();
        UIHelper.DetectClick(ui.CloseButton, Signals.Close.Dispatch);
    }

    public void Fill(UnlockSelectInfo info) => slider.Render(info);

    protected override IQueueable GetInTransition() =>
        CanvasGroupTransitions.Move.In(ui.Dialog, -Vector3.UnitY, MoveSeconds);

    protected override IQueueable GetOutTransition() =>
        CanvasGroupTransitions.Move.Out(ui.Dialog, -Vector3.UnitY, MoveSeconds);
}
