/*
 * Puts the child views on the parts of the desk and turns clicks on its own things into
 * MainSignals requests, without navigating itself. Init does this wiring once and ties three child
 * views to the ratio scaler. The in transition moves the camera, plays a director, settles the
 * shared album and golden sticker, and only then announces the arrival. The out transition depends
 * on TargetState, which has to be set before it is built.
 */
using Orvo.CameraHelper;
using Orvo.EngineExtensions;
using Ostralbum.GoldenSticker.Services;
using Ostralbum.Pillar.Views;
using Ostralbum.Scenes.Dashboard.Views.Main;

namespace Ostralbum.Scenes.Dashboard.Views;

/// <summary>The desk, from which every other part of the game is reached.</summary>
public sealed class MainView : SectionView
{
    private const float DialogFadeSeconds = 0.3f;

    private MainMapping ui = null!;

    public enum State
    {
        Standard,
        Album,
        MagicCube,
    }

    [Inject]
    public MainSignals Signals { get; set; } = null!;

    [Inject]
    public ICameraMan CameraMan { get; set; } = null!;

    [Inject]
    public IGoldenStickerService GoldenStickerService { get; set; } = null!;

    [Inject]
    public IAlbumService AlbumService { get; set; } = null!;

    [Inject]
    public ISwitcher Switcher { get; set; } = null!;

    /// <summary>Where the player is going, for the out transition.</summary>
    public State TargetState { get; set; }

    /// <summary>
    /// False as well when there is no last screen, so such a visit plays the director that includes
    /// the album's scale.
    /// </summary>
    private bool sourceIsAlbum => Switcher.Last?.Name == Screens.Dashboard.VirtualAlbum;

    public override void Init()
    {
        ui = Require<MainMapping>();
        ui.NavigationBar.AddView<NavigationView>();
        var packs = ui.Packs.AddView<PacksView>();
        var tempStack = ui.TempStack.AddView<TempStackView>();
        var swapStack = ui.SwapStack.AddView<SwapStackView>();
        ui.DailyPacks.AddView<DailyPacksView>();
        ui.PrefillCode.AddView<PrefillCodeView>();
        ui.Album.AddView<AlbumView>();
        ui.Titles.AddView<TitlesView>();
        ui.RotatingPillar.AddView<RotatingPillarView>();
        ui.ChallengeBubble.AddView<Challenges.Views.Main.BubbleView>();
        ui.ReceivedSwapBubble.AddView<Swap.Views.Main.Bubble.BubbleView>();

        UIHelper.DetectClick(ui.TempStack.Node, Signals.NavTempStack.Dispatch);
        UIHelper.DetectClick(ui.SwapStack.Node, Signals.NavSwapStack.Dispatch);
        UIHelper.DetectClick(ui.MagicCube, Signals.NavMagicCube.Dispatch);
        UIHelper.DetectClick(ui.BrumoPillar, Signals.NavPillar.Dispatch);

        // These three views place or scale their contents themselves, so new numbers in the
        // mappings do not reach what is already laid out until Rescale is called.
        var rescaled = ui.MainScreenRatioScaler.RescaledSignal;
        rescaled.AddListener(packs.Rescale);
        rescaled.AddListener(tempStack.Rescale);
        rescaled.AddListener(swapStack.Rescale);
    }

    protected override IQueueable GetInTransition()
    {
        // Ends an out animation that may still be running, so that it does not compete with the in
        // animation for the same things.
        ui.directorOutWithAlbumScale.Stop();
        // The dialogs are made transparent at the start and faded in last, after settle and
        // MainIsIn, so they appear over a desk that is already in place.
        return Q.Script(
            Q.Parallel(
                Q.Delegation(() => ui.Dialogs.ForEach(dialog => dialog.Alpha = 0)),
                CameraMan.EnableCamera(),
                CameraMan.FadeTo(DashboardScenery.DeskCamera, CameraSpeed.Default),
                new DirectorPlayer(sourceIsAlbum ? ui.directorInNoAlbumScale : ui.directorInWithAlbumScale)
            ),
            this.WhileAlive(() => Q.Delegation(settle)),
            Q.Delegation(Signals.MainIsIn.Dispatch),
            fadeDialogs(CanvasGroupTransitions.Fade.In)
        );
    }

    protected override IQueueable GetOutTransition()
    {
        ui.directorInWithAlbumScale.Stop();
        // Standard is the first enum value and thus the default: a target that nobody sets counts
        // as neither album nor cube.
        var toAlbum = TargetState == State.Album;
        if (TargetState != State.MagicCube)
            Signals.LeavesWithoutCube.Dispatch();
        // Runs while the transition is being built, before the dialogs fade, so the real album
        // already stands at the tile's transform when the director starts. The settle step puts it
        // away on the next return.
        if (toAlbum)
            AlbumService.Album.ActivateWithTweenTransformValues(new TransformValues(ui.AlbumTransform));
        return Q.Script(
            fadeDialogs(CanvasGroupTransitions.Fade.Out),
            new DirectorPlayer(toAlbum ? ui.directorOutNoAlbumScale : ui.directorOutWithAlbumScale)
        );
    }

    private void settle()
    {
        GoldenStickerService.ShrinkToMinimum();
        AlbumService.Album.Deactivate();
        // Writes the scales again after the director has ended, replacing whatever the animation
        // left in them.
        ui.MainScreenRatioScaler.UpdateCurrentScale();
    }

    /// <summary>
    /// One fade for each dialog, run side by side, so the whole takes 0.3 seconds however many
    /// dialogs there are.
    /// </summary>
    private Parallel fadeDialogs(Func<CanvasGroup, float, IQueueable> fade) =>
        Q.Parallel(Array.ConvertAll(ui.Dialogs, dialog => fade(dialog, DialogFadeSeconds)));
}
