using Orvo.Animation;
using Orvo.CameraHelper;
using Ostralbum.Controllers;
using Ostralbum.Scenes.Dashboard.Views.OpenPack;

namespace Ostralbum.Scenes.Dashboard.Views;

/// <summary>Shows a pack being opened, or why it cannot be opened yet.</summary>
public sealed class OpenPackView : SectionView
{
    private const float CloseFadeSeconds = 0.2f;

    private OpenPackMapping ui = null!;
    private SimpleAnimationPlayer bgDeco = null!;
    private TitleDialogView titleDialog = null!;
    private ReceivedStickersView receivedStickers = null!;
    private WaitView wait = null!;
    private IOpenPackSubView? currentView;

    [Inject]
    public ICameraMan CameraMan { get; set; } = null!;

    [Inject]
    public IOwnUserInfoController OwnUserInfoController { get; set; } = null!;

    public Signal ConfirmSignal { get; } = new();
    public Signal CompleteAccountSignal { get; } = new();
    public Signal<Sticker> ShareStickerSignal { get; } = new();

    public bool IsGuest => OwnUserInfoController.OwnUserInfo.guest;

    public override void Init()
    {
        ui = Require<OpenPackMapping>();
        UIHelper.DetectClick(ui.OkButton, ConfirmSignal.Dispatch);
        UIHelper.DetectClick(ui.CloseButton, ConfirmSignal.Dispatch);
        bgDeco = ui.BgDecoAnimation.AddView<SimpleAnimationPlayer>();
        titleDialog = ui.TitleDialog.AddView<TitleDialogView>();
        receivedStickers = ui.ReceivedStickers.AddView<ReceivedStickersView>();
        wait = ui.Wait.AddView<WaitView>();
        ui.OkButton.Interactable = false;
        Textures.Prepare(Node);
    }

    public void Render(List<PackEntry> entries)
    {
        currentView = receivedStickers;
        receivedStickers.PackOpenAnimation(
            entries,
            ShareStickerSignal,
            titleDialog,
            () => ui.OkButton.Interactable = true,
            bgDeco
        );
    }

    public void Render(string reason, long seconds)
    {
        currentView = wait;
        wait.Render(reason, seconds, titleDialog, bgDeco, IsGuest ? CompleteAccountSignal : null);
        ui.OkButton.Interactable = false;
    }

    protected override IQueueable GetInTransition() => CameraMan.SetTo(DashboardScenery.PackOpeningCamera);

    // The player may leave before the server has answered.
    protected override IQueueable GetOutTransition() =>
        Q.Script(
            Q.Parallel(
                currentView?.GetOutTransition(titleDialog) ?? Q.Base(true),
                CanvasGroupTransitions.Fade.Out(ui.CloseButton.Grouped(), CloseFadeSeconds)
            ),
            CameraMan.SetTo(DashboardScenery.DeskCamera)
        );

    /// <param name="IsNew">Whether the album still lacks the sticker.</param>
    public sealed record PackEntry(Sticker Sticker, bool IsNew);
}
