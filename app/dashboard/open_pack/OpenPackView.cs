/*
 * Switches the pack-opening screen between two sub-views, the received stickers and the wait
 * dialog. The mediator calls the Render overload that fits the answer. It records the sub-view in
 * currentView, hides the pending node and hands over the title dialog and background player, which
 * both sub-views share. Leaving the screen plays the out transition of the recorded sub-view.
 * Clicks go back to the mediator as signals.
 */
using Orvo.Animation;
using Orvo.CameraHelper;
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
    /// <summary>
    /// Null until the first Render, in which case the out transition puts Q.Base(true) in the place
    /// of the sub-view's own.
    /// </summary>
    private IOpenPackSubView? currentView;

    [Inject]
    public ICameraMan CameraMan { get; set; } = null!;

    [Inject]
    public IOwnUserInfoController OwnUserInfoController { get; set; } = null!;

    public Signal ConfirmSignal { get; } = new();
    public Signal CompleteAccountSignal { get; } = new();
    public Signal<Sticker> ShareStickerSignal { get; } = new();

    public bool IsGuest => OwnUserInfoController.OwnUserInfo.guest;

    public bool OkButtonState
    {
        get => ui.OkButton.Interactable;
        set => ui.OkButton.Interactable = value;
    }

    public override void Init()
    {
        ui = Require<OpenPackMapping>();
        // Both buttons send the same signal. They differ in when they respond: the OK button is
        // disabled until an opening has played to its end.
        UIHelper.DetectClick(ui.OkButton, ConfirmSignal.Dispatch);
        UIHelper.DetectClick(ui.CloseButton, ConfirmSignal.Dispatch);
        bgDeco = ui.BgDecoAnimation.AddView<SimpleAnimationPlayer>();
        titleDialog = ui.TitleDialog.AddView<TitleDialogView>();
        receivedStickers = ui.ReceivedStickers.AddView<ReceivedStickersView>();
        wait = ui.Wait.AddView<WaitView>();
        OkButtonState = false;
        Textures.Prepare(Node);
    }

    public void Render(List<PackEntry> entries)
    {
        present(receivedStickers);
        // The callback that enables the OK button belongs to the last step of the opening, so it
        // is dropped with the other steps if the player leaves earlier.
        receivedStickers.PackOpenAnimation(
            entries,
            ShareStickerSignal,
            titleDialog,
            () => OkButtonState = true,
            bgDeco
        );
    }

    public void Render(string reason, long seconds)
    {
        present(wait);
        // A null signal makes the dialog hide its offer to complete an account, so only a guest
        // sees it.
        wait.Render(reason, seconds, titleDialog, bgDeco, IsGuest ? CompleteAccountSignal : null);
        OkButtonState = false;
    }

    protected override IQueueable GetInTransition() => CameraMan.SetTo(DashboardScenery.PackOpeningCamera);

    // The player may leave before the server has answered.
    protected override IQueueable GetOutTransition() =>
        Q.Script(
            Q.Parallel(
                Q.Delegation(() => ui.Pending.Active = false),
                currentView?.GetOutTransition(titleDialog) ?? Q.Base(true),
                CanvasGroupTransitions.Fade.Out(ui.CloseButton.Grouped(), CloseFadeSeconds)
            ),
            CameraMan.SetTo(DashboardScenery.DeskCamera)
        );

    private void present(IOpenPackSubView subView)
    {
        currentView = subView;
        ui.Pending.Active = false;
    }

    /// <param name="IsNew">Whether the album still lacks the sticker.</param>
    public sealed record PackEntry(Sticker Sticker, bool IsNew);
}
