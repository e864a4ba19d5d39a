/*
 * Connects the consent dialog's confirm button to ConfirmSignal and its other button to the
 * privacy page, and slides the dialog along the same downward direction on its way in and out.
 */
namespace Ostralbum.Initial;

/// <summary>The consent dialog, which slides in from below.</summary>
public sealed class PrivacyView : SectionView
{
    private const float SlideSeconds = 0.5f;

    private static readonly Vector3 down = new(0, -1, 0);
    private static readonly Vector3 outOfSight = new(0, -10000, 0);

    private PrivacyMapping ui = null!;

    public Signal ConfirmSignal { get; } = new();

    public override void Init()
    {
        ui = Node.Require<PrivacyMapping>();
        ui.ConfirmButton.Clicked += ConfirmSignal.Dispatch;
        ui.ExternalButton.Clicked += () =>
            External.OpenUrl(Babel.Get("ostra_privacy.external_url", "page", AppConfig.Ostra.PrivacyPage));
    }

    /// <summary>
    /// The dialog is parked far outside the view before the yield, so that it can't be seen at its
    /// resting place before the slide begins.
    /// </summary>
    protected override IQueueable GetInTransition() =>
        Q.Script(
            Q.Delegation(() => ui.Dialog.Node.LocalPosition = outOfSight),
            Q.Yielding(),
            CanvasGroupTransitions.Move.In(ui.Dialog, down, SlideSeconds)
        );

    protected override IQueueable GetOutTransition() => CanvasGroupTransitions.Move.Out(ui.Dialog, down, SlideSeconds);
}
