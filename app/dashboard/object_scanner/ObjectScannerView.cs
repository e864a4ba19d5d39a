/*
 * Turns the mediator's calls into label texts and indicator states, and button clicks into
 * signals. Init has to come first, because the render methods use the mapping that it finds.
 */
namespace Ostralbum.Scanner;

/// <summary>Shows whether an object has been recognised.</summary>
public sealed class ObjectScannerView : SectionView
{
    private const float FadeSeconds = 0.3f;

    private ObjectScannerMapping ui = null!;

    [Inject]
    public IScanLocalizer Localizer { get; set; } = null!;

    public Signal CloseSignal { get; } = new();
    public Signal UseSignal { get; } = new();

    public override void Init()
    {
        ui = Require<ObjectScannerMapping>();
        // Sets a definite state before the fade in, as the layout builds both indicators without
        // choosing one.
        RenderState(found: false);
        UIHelper.DetectClick(ui.CloseButton, CloseSignal.Dispatch);
        UIHelper.DetectClick(ui.UseButton, UseSignal.Dispatch);
    }

    public void RenderMode(ScanMode mode)
    {
        ui.InfoLabel.Text = Localizer.Info(mode);
        ui.UnlockLabel.Text = Localizer.Unlock(mode);
    }

    public void RenderState(bool found)
    {
        ui.SearchingIndicator.Active = !found;
        // The button can be pressed only while an object counts as found, in step with the
        // indicator.
        ui.FoundIndicator.Active = ui.UseButton.Interactable = found;
    }

    public void RenderDebug(string text) => ui.DebugLabel.Text = text;

    protected override IQueueable GetInTransition() => CanvasGroupTransitions.Fade.In(ui.Dialog, FadeSeconds);

    protected override IQueueable GetOutTransition() => CanvasGroupTransitions.Fade.Out(ui.Dialog, FadeSeconds);
}
