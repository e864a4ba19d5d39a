/*
 * Plays the bonus wheel as one queue of steps. RenderOutcome stores an outcome, and BuildQueue
 * takes it and lines up the run: dialog in, wait for the spin click, spin, prize or fade, result,
 * wait for the continue click, dialog out. The two waits are open steps kept in fields, which the
 * click handlers finish. The outcome alone decides which angles, texts and buttons are used;
 * chance only picks the angle within its bounds. Init has to come first, since the other methods
 * read the mapping it fetches.
 */
using Ostralbum.Behaviours;
using Ostralbum.CodeBonusChance.Models;
using Ostralbum.CodeBonusChance.Services;
using Ostralbum.GoldenSticker.Services;
using Ostralbum.Scenes.Dashboard.Views.Base;

namespace Ostralbum.CodeBonusChance.Views;

/// <summary>The wheel. It only acts out what the server has decided.</summary>
public sealed class PopupView : SubSectionView
{
    public const string GoldenStickerAnimation = "Play";

    private const float PopSeconds = 0.3f;
    /// <summary>
    /// Seconds after which the prize flies in even if its picture has not loaded, so that the queue
    /// can't hang on it.
    /// </summary>
    private const float LongestPictureWait = 3;
    /// <summary>
    /// Whole turns only lengthen the spin; they leave the final direction as it is.
    /// </summary>
    private const float FullTurns = 3 * 360;

    private readonly SimpleStickerFactory stickerFactory = new();
    private PopupMapping ui = null!;
    private SimpleStickerView? bonusStickerView;
    private OutcomeInfo? outcomeInfo;
    /// <summary>
    /// The step that the next click on the spin button finishes; null before a run and once it has
    /// been clicked.
    /// </summary>
    private Orvo.Queues.Base? waitForSpin;
    private Orvo.Queues.Base? waitForContinue;

    [Inject]
    public ILocalizer Localizer { get; set; } = null!;

    [Inject]
    public IStickerRepository StickerRepo { get; set; } = null!;

    [Inject]
    public IGoldenStickerService GoldenService { get; set; } = null!;

    public override void Init()
    {
        ui = Require<PopupMapping>();
        UIHelper.DetectClick(ui.SpinButton, onSpin);
        UIHelper.DetectClick(ui.LuckyContinueButton, onContinue);
        UIHelper.DetectClick(ui.UnluckyContinueButton, onContinue);
        // Hidden until a run's reset shows it, so a section without an outcome never displays the
        // dialog.
        ui.Dialog.Node.Active = false;
    }

    public void RenderSummary(SummaryInfo summary)
    {
        ui.InfoLabel.Text = Localizer.InfoLabel(summary);
        ui.LuckyLabel.Text = Localizer.LuckyInfo(summary);
        ui.UnluckyLabel.Text = Localizer.UnluckyInfo(summary);
    }

    /// <summary>Keeps the outcome for the next run; one that is under way has its own.</summary>
    public void RenderOutcome(OutcomeInfo outcome) => outcomeInfo = outcome;

    /// <summary>Uses up the stored outcome. Without one, the step shows nothing.</summary>
    public IQueueable BuildQueue()
    {
        if (outcomeInfo is not { } outcome)
            return Q.Base(true);

        // Cleared as the queue is built, not when it ends, so an outcome that arrives during the
        // run is kept for the next one. The steps below use the local copy.
        outcomeInfo = null;
        // The lazy steps are made when their turn comes. That matters for win, which creates the
        // sticker as soon as it is called: made up front, the sticker would exist before the wheel
        // had spun.
        return Q.Script(
            Q.Delegation(reset),
            CanvasGroupTransitions.Pop.In(ui.Dialog, PopSeconds),
            waitFor(ui.SpinButton, waitForSpin = Q.Base(false)),
            Q.Lazy(() => spin(outcome.IsLucky ? ui.LuckyRotation : ui.UnluckyRotation)),
            Q.Lazy(() => outcome.IsLucky ? win(outcome.bonus_sticker) : fadeWheel(ui.AlphaUnlucky, ui.ScaleUnlucky)),
            Q.Delegation(() => showState(outcome.IsLucky ? ui.LuckyState : ui.UnluckyState)),
            waitFor(
                outcome.IsLucky ? ui.LuckyContinueButton : ui.UnluckyContinueButton,
                waitForContinue = Q.Base(false)
            ),
            CanvasGroupTransitions.Pop.Out(ui.Dialog, PopSeconds),
            Q.Delegation(cleanUp)
        );
    }

    /// <summary>
    /// The button takes clicks only while its step is the current one, so a click can't finish a
    /// wait that the queue has not reached.
    /// </summary>
    private static Script waitFor(Button button, IQueueable click) =>
        Q.Script(
            Q.Delegation(() => button.Interactable = true),
            click,
            Q.Delegation(() => button.Interactable = false)
        );

    private static void finishOnce(ref Orvo.Queues.Base? wait)
    {
        // The field is emptied before the step is finished, so a second click, or one caused by
        // finishing, finds null and does nothing.
        var step = wait;
        wait = null;
        step?.Finished();
    }

    private void onSpin() => finishOnce(ref waitForSpin);

    private void onContinue() => finishOnce(ref waitForContinue);

    /// <summary>
    /// Puts back all that the last run changed: the state shown, the wheel's fade and size, and the
    /// pointer's angle. The dialog is activated last, when nothing of the old run is left to see.
    /// </summary>
    private void reset()
    {
        showState(ui.InitialState);
        ui.SpinButton.Interactable =
            ui.LuckyContinueButton.Interactable =
            ui.UnluckyContinueButton.Interactable =
                false;
        ui.Wheel.Alpha = ui.AlphaInitial;
        ui.Wheel.Node.LocalScale = ui.ScaleInitial;
        ui.Pointer.LocalRotation = Quaternion.Identity;
        ui.Dialog.Node.Active = true;
    }

    private void showState(Node shown)
    {
        foreach (var state in new[] { ui.InitialState, ui.LuckyState, ui.UnluckyState })
            state.Active = state == shown;
    }

    private MotionStep spin(Vector2 bounds)
    {
        // The three turns are taken off the angle. A draw of 0.5 gives 0 for the lucky bounds, so
        // the pointer turns to -1080 and stops where it began; for the unlucky bounds it gives
        // -181.5, so it turns to -1261.5.
        var angle = float.Lerp(bounds.X, bounds.Y, Random.Shared.NextSingle());
        return Q.Tween(
            ui.Pointer.SpinLocalTo(new Vector3(0, 0, angle - FullTurns), ui.SpinDuration).Eased(Ease.InOutCubic)
        );
    }

    // A sticker that the catalogue lacks flies in at once as the placeholder: it has no picture to wait for.
    private Script win(long stickerId)
    {
        var (spawn, goal) = (ui.GoldenStickerSpawn, ui.GoldenStickerGoal);
        var sticker = StickerRepo.Get(stickerId);
        var info = new DirectStickerInfo(sticker, spawn.Position, false, null);
        // Kept in a field as well, because cleanUp has to destroy the sticker after the dialog has
        // gone.
        var view = bonusStickerView = stickerFactory.BuildView(info, ui.GoldenStickerHolder, GoldenService);
        var animator = ui.StickerAnimatorController(view.AnimatorObject);
        view.Me.Rotation = spawn.Rotation;
        view.Me.LocalScale = spawn.LocalScale;
        // First the picture, then the flight. With the default times the flight ends after 0.66 s,
        // while the wheel is still in its 1 s pause, so the wheel fades behind a sticker that has
        // landed.
        return Q.Script(
            sticker is null
                ? Q.Base(true)
                : Q.Task(done => StartTask(waitForPicture(view.GetEngineUIStickerImage, done))),
            Q.Lazy(() =>
                Q.Parallel(
                    fadeWheel(ui.AlphaLucky, ui.ScaleLucky),
                    fly(view.Me.MoveTo(goal.Position, ui.GoldenStickerDuration)),
                    fly(view.Me.RotateTo(goal.Rotation, ui.GoldenStickerDuration)),
                    fly(view.Me.ScaleTo(goal.LocalScale, ui.GoldenStickerDuration)),
                    new AnimatorCrossFade(animator, GoldenStickerAnimation)
                )
            )
        );

        MotionStep fly(Tween tween) => Q.Tween(tween.Eased(ui.StickerTweenEase));
    }

    // A picture whose bundle is missing never arrives.
    private static IEnumerator waitForPicture(EngineUIStickerImage image, Action done)
    {
        // Checks once a frame. A picture that is there already costs no frame, and done is called
        // in either case, as the queue waits for it.
        for (var waited = 0f; image.IsTextureNullOrDefault && waited < LongestPictureWait; waited += Clock.DeltaTime)
            yield return null;
        done();
    }

    private Script fadeWheel(float alpha, Vector3 scale) =>
        Q.Script(
            Q.Timeout(ui.TransitionTimeout),
            Q.Parallel(
                Q.Tween(ui.Wheel.FadeTo(alpha, ui.TransitionDuration)),
                Q.Tween(ui.Wheel.Node.ScaleTo(scale, ui.TransitionDuration))
            )
        );

    private void cleanUp()
    {
        // An unlucky run has made no sticker, hence the null check.
        bonusStickerView?.Go.Destroy();
        bonusStickerView = null;
        ui.Dialog.Node.Active = false;
    }
}
