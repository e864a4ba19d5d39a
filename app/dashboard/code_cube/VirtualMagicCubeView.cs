/*
 * Moves the cube between the desk and the section and switches the window's parts to suit the ways
 * a code can be given. Init fetches the mapping and adds the views of the parts, and the mediator
 * then picks one of the two render methods. The in and out transitions fly the cube, while
 * PlayUnlockAnimation hides the window, lets the cube and the bonus wheel play, and brings the
 * window back. All of it is put together from queue steps.
 */
using Orvo.Animation;
using Orvo.CameraHelper;
using Ostralbum.CodeBonusChance.Views;
using Ostralbum.Scenes.Dashboard.Views.MagicCube;
using static Ostralbum.Models.UnlockSelectInfo;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualMagicCube;

/// <summary>Fetches the cube from the desk, and shows the ways of giving it a code.</summary>
public sealed class VirtualMagicCubeView : SectionView
{
    /// <summary>
    /// Shared by the cube's flight, its turn and the camera's move, so that they end together.
    /// </summary>
    private const float TransitionDuration = 0.5f;
    private const float FadeSeconds = 0.3f;

    private VirtualMagicCubeMapping ui = null!;
    private MagicCubeView cubeView = null!;
    private EnterCodeView enterCode = null!;
    private SimpleAnimationPlayer shineAnimation = null!;
    private PopupView codeBonusChancePopupView = null!;

    [Inject]
    public VirtualMagicCubeSignals Signals { get; set; } = null!;

    [Inject]
    public ICameraMan CameraMan { get; set; } = null!;

    public override void Init()
    {
        ui = Require<VirtualMagicCubeMapping>();
        UIHelper.DetectClick(ui.CloseButton, Signals.CloseSignal.Dispatch);
        cubeView = ui.MagicCube.Require<MagicCubeView>();
        // Starts unseen, as the window fades in only after the cube has arrived.
        ui.Window.Alpha = 0;
        enterCode = ui.EnterCode.AddView<EnterCodeView>();
        ui.PreEnteredCode.AddView<PreenteredCodeView>();
        ui.ScanCode.AddView<ScanCodeView>();
        shineAnimation = ui.ShineSfx.AnimationPlayer.AddView<SimpleAnimationPlayer>();
        ui.CodeBonusChanceSummary.AddView<SummaryView>();
        codeBonusChancePopupView = ui.CodeBonusChancePopup.AddView<PopupView>();
    }

    /// <summary>
    /// Sets each part on every call, so it can follow any earlier state. With EnterCode and QrCode
    /// as options, the field, both posters and the scan row show, and the iOS text stays hidden.
    /// </summary>
    public void RenderForMode(List<Option> options)
    {
        var canType = options.Contains(Option.EnterCode);
        ui.EnterCode.ActiveSelf = canType;
        ui.EnterCode.CodesStickersHint.Go.Active = ui.EnterCode.CodesBrumoHint.Go.Active = canType;
        ui.ScanCode.ActiveSelf = options.Contains(Option.QrCode);
        ui.iOSTextInfo.ActiveSelf = options.Contains(Option.EnterCodeHintForiOS);
        // This and the lead below undo what RenderForPrefilledCode changes, for when the waiting
        // code has been used.
        ui.PreEnteredCode.ActiveSelf = false;
        ui.EnterCode.Lead.Node.Active = true;
        enterCode.SetCodesInfoPosition();
    }

    /// <summary>Shows the code that waits above the other ways of giving one, so that the player can give another.</summary>
    public void RenderForPrefilledCode(List<Option> options)
    {
        // Comes first, because it hides the waiting code's row and shows the lead, which are both
        // turned round here.
        RenderForMode(options);
        ui.PreEnteredCode.ActiveSelf = true;
        // The waiting code's own line says what the card is for.
        ui.EnterCode.Lead.Node.Active = false;
    }

    public void PlayUnlockAnimation(
        long packsAmount,
        List<long>? stickerIds,
        Action unlockAnimationDone,
        Action allDone
    )
    {
        // Blocks the form until the window is back, so no further code can be redeemed from it
        // meanwhile. The bonus popup lies outside the window and keeps its clicks.
        ui.Window.Interactable = false;
        // The order matters: unlockAnimationDone redraws the form while the window is still faded
        // out, so the player doesn't see its parts change. The wheel comes after the cube's
        // animation, and without a stored outcome it adds nothing to see.
        Q.Script(
                fadeWindowOut(),
                cubeView.BuildUnlockAnimation(packsAmount, stickerIds),
                this.WhileAlive(codeBonusChancePopupView.BuildQueue),
                Q.Delegation(unlockAnimationDone),
                fadeWindowIn()
            )
            .Play(() =>
            {
                // Freed before allDone, which may start the next unlock and block the window
                // again; the other way round, that block would be lifted at once.
                ui.Window.Interactable = true;
                allDone();
            });
    }

    protected override IQueueable GetInTransition()
    {
        var marker = ui.InMarkerVirtualMagicCube;
        // Three stages: the cube and the camera travel for 0.5 s, then the shine opens behind the
        // cube in its place, and last the window fades in for 0.3 s.
        return Q.Script(
            Q.Parallel(
                flyCube(marker.Position, marker.Rotation, Ease.OutQuad),
                cubeView.InTransition(),
                CameraMan.FadeTo(DashboardScenery.MagicCubeCamera, TransitionDuration)
            ),
            Q.Parallel(ui.ShineSfx.Decor.Build(), shineAnimation.BuildIn()),
            fadeWindowIn()
        );
    }

    /// <summary>
    /// Runs all at once, unlike the way in. The shine is switched off rather than faded, as the
    /// cube leaves it straight away.
    /// </summary>
    protected override IQueueable GetOutTransition() =>
        Q.Parallel(
            fadeWindowOut(),
            flyCube(ui.OutPositionVirtualMagicCube, ui.OutRotationVirtualMagicCube, Ease.InSine),
            Q.Delegation(ui.ShineSfx.Decor.Deactivate),
            cubeView.OutTransition()
        );

    /// <summary>
    /// Move and turn run side by side for the same time. The given ease shapes only the move.
    /// </summary>
    private MotionStep flyCube(Vector3 position, Quaternion rotation, Ease ease) =>
        Q.Tween(
            new TweenSequence()
                .Append(ui.MagicCube.MoveLocalTo(position, TransitionDuration).Eased(ease))
                .Join(ui.MagicCube.RotateLocalTo(rotation, TransitionDuration))
        );

    private IQueueable fadeWindowIn() => CanvasGroupTransitions.Fade.In(ui.Window, FadeSeconds);

    private IQueueable fadeWindowOut() => CanvasGroupTransitions.Fade.Out(ui.Window, FadeSeconds);
}
