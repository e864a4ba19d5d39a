/*
 * Holds the two move modes of the stacks section, one per stack, and passes their input to the
 * mediator as signals. Init builds the modes and has to come before InitModels, which gives each
 * its models and the shared signals; only then can a stack be presented. Presenting one closes the
 * other. The transitions fade when the virtual album is on the other side, so that the album can
 * take over from its picture or fly out of it, and slide the dialog otherwise.
 */
using Orvo.EngineExtensions;
using Ostralbum.Scenes.Dashboard.Views.Stacks;

namespace Ostralbum.Scenes.Dashboard.Views;

/// <summary>The screen on which the player sorts stickers between the two stacks.</summary>
public sealed class StacksView : SectionView
{
    private const float TransitionTime = 0.3f;

    private static readonly Vector3 below = -Vector3.UnitY;

    private StacksMapping ui = null!;
    private MoveModeView tempView = null!;
    private MoveModeView swapView = null!;

    [Inject]
    public ISwitcher Switcher { get; set; } = null!;

    [Inject]
    public IAlbumService AlbumService { get; set; } = null!;

    public Signal CloseSignal { get; } = new();
    public Signal OpenTempSignal { get; } = new();
    public Signal OpenSwapSignal { get; } = new();
    public Signal<Sticker?> ToSwapRequestsSignal { get; } = new();
    public Signal<Sticker?> ToVirtualAlbumSignal { get; } = new();
    public Signal<Sticker> MoveStickerSignal { get; } = new();
    public Signal LayoutStartSignal { get; } = new();
    public Signal LayoutFinishedSignal { get; } = new();

    /// <summary>Lets the album fly out of its picture when the section is left.</summary>
    public bool ToVirtualAlbum { get; set; }

    public override void Init()
    {
        ui = Node.Require<StacksMapping>();
        tempView = ui.Temp.AddView<MoveModeView>();
        swapView = ui.Swap.AddView<MoveModeView>();
        ui.CloseButtons.Clicked += CloseSignal.Dispatch;
    }

    public void InitModels(Models.Stack temp, Models.Stack swap)
    {
        // Each mode opens the other stack from its closed pile, so the Temp mode gets
        // OpenSwapSignal, and the models trade places in the second call. The Temp link leads to
        // the album, the Swap link to the swap requests.
        init(tempView, OpenSwapSignal, ToVirtualAlbumSignal, temp, swap);
        init(swapView, OpenTempSignal, ToSwapRequestsSignal, swap, temp);

        void init(MoveModeView mode, Signal open, Signal<Sticker?> link, Models.Stack opened, Models.Stack closed) =>
            mode.Init(MoveStickerSignal, open, link, LayoutStartSignal, LayoutFinishedSignal, opened, closed);
    }

    public void PresentTempStack()
    {
        swapView.Close();
        tempView.Open();
    }

    public void PresentSwapStack()
    {
        tempView.Close();
        swapView.Open();
    }

    protected override IQueueable GetInTransition() =>
        Switcher.Last?.Name == Screens.Dashboard.VirtualAlbum
            ? Q.Script(
                // The album's picture takes over from the real one, which the tray is about to cover.
                Q.Delegation(() => ui.Temp.Link.ActiveSelf = true),
                CanvasGroupTransitions.Fade.In(ui.Dialog, TransitionTime),
                Q.Delegation(AlbumService.Album.Deactivate)
            )
            : CanvasGroupTransitions.Move.In(ui.Dialog, below, TransitionTime);

    protected override IQueueable GetOutTransition()
    {
        if (!ToVirtualAlbum)
            return CanvasGroupTransitions.Move.Out(ui.Dialog, below, TransitionTime);

        // The pose is taken while the transition is being built, before the fade begins; the album
        // is activated with it only when the script runs.
        var pose = new TransformValues(ui.Temp.Link.AlbumTransform);
        return Q.Script(
            Q.Delegation(() => AlbumService.Album.ActivateWithTweenTransformValues(pose)),
            CanvasGroupTransitions.Fade.Out(ui.Dialog, TransitionTime)
        );
    }
}
