/*
 * Plays the opening as one queue of steps and builds the way out when the player leaves.
 * PackOpenAnimation makes a card for each entry, with sticker, animator and frame, then runs the
 * arrival, the step back, the tear, the fan-out and the reveal in that order. Every later step is
 * built only when its turn comes and checks showRun first, so clearing that field ends an opening.
 * GetOutTransition does this and then moves the same cards off the screen. It needs
 * PackOpenAnimation to have run, because that is where bgDeco is set.
 */
using Orvo.Animation;
using Orvo.UI.Animation;
using Ostralbum.GoldenSticker.Services;
using Ostralbum.Scenes.Dashboard.Views.Base;
using Ostralbum.Scenes.Dashboard.Views.Layouters;
using Ostralbum.Shared.Sticker.StickerFrame;

namespace Ostralbum.Scenes.Dashboard.Views.OpenPack;

/// <summary>The opening itself: the pack flies in and tears, and its stickers fan out into a row.</summary>
public sealed class ReceivedStickersView : View, IOpenPackSubView
{
    public const string PackIn = "PackIn";
    public const string PackToBack = "PackToBack";
    public const string PackOpen = "PackOpen";
    public const string PackOut = "PackOut";
    public const string StickerOutOfPack = "StickerOutOfPack";
    public const string StickerOutOfScreen = "StickerOutOfScreen";

    private const float PackFadeSeconds = 0.2f;

    private readonly SimpleStickerFactory factory = new();
    private ReceivedStickersMapping ui = null!;
    private SimpleAnimationPlayer decorPlayer = null!;
    private SimpleAnimationPlayer bgDeco = null!;
    private Fade stickerInfo = null!;
    private List<Card> cards = [];

    /// <summary>The run of the opening that is playing. Its remaining steps are dropped once this changes.</summary>
    private ILayoutRun? showRun;

    [Inject]
    public IGoldenStickerService GoldenService { get; set; } = null!;

    /// <summary>
    /// Makes a new list on each read, so a layouter gets the stickers as they are at that moment.
    /// </summary>
    private List<SimpleStickerView> stickers => [.. cards.ConvertAll(card => card.Sticker)];

    public void PackOpenAnimation(
        List<OpenPackView.PackEntry> entries,
        Signal<Sticker> shareSignal,
        TitleDialogView titleDialog,
        Action onDone,
        SimpleAnimationPlayer background
    )
    {
        // The old run has to end before its stickers are destroyed, since its remaining steps
        // would still work on the cards.
        stopOpening();
        cards.ForEach(card => card.Sticker.Node.Destroy());
        bgDeco = background;
        ui.ActiveSelf = true;
        cards = [.. entries.ConvertAll(entry => buildCard(entry, shareSignal))];
        // The frames cast their shadows by the places that the run gives the stickers.
        var run = showRun = new CenteredLayouter(ui.ShowLayouter).BuildRun(stickers, Ease.InOutCubic, false);
        cards.ForEach(card => card.Frame.Init(card.Sticker));

        // The stickers become active only after the pack has stepped back, because the place where
        // they wait belongs to that position. The button fades in after the fan-out, and only then
        // does onDone let it be pressed.
        Q.Script(
                Q.Parallel(titleDialog.BuildTitleIn(), after(ui.PackInTimeout, buildArrival), bgDeco.BuildIn()),
                after(ui.ShineTime, buildStepBack),
                step(() => Q.Delegation(() => cards.ForEach(card => card.Sticker.Node.Active = true))),
                step(() => pack(PackOpen)),
                step(() =>
                    Q.Parallel(staggered(), after(ui.LayoutTimeout, () => Q.Parallel(pack(PackOut), run.BuildQueue())))
                ),
                step(titleDialog.BuildButtonIn),
                step(() => Q.Parallel(Q.Delegation(onDone), Q.Delegation(reveal)))
            )
            .Play();

        // Compares the field with the run captured by this call. A later opening or an exit
        // changes the field, and the step then yields Q.Base(false) without building anything.
        IQueueable step(Func<IQueueable> build) => this.WhileAlive(() => showRun == run ? build() : Q.Base(false));

        IQueueable after(float seconds, Func<IQueueable> build) => Q.Script(Q.Timeout(seconds), step(build));

        IQueueable staggered()
        {
            var all = Q.Parallel();
            // What is left of the sticker's move once the frame starts to show: 0.7 - 0.3 = 0.4 s
            // with the layout's values.
            var frameSeconds = ui.ShowLayouter.TweenTime - ui.FrameFadeInTimeout;
            cards.ForEach(
                (card, i) =>
                {
                    var delay = ui.ShowLayouter.TimeBetweenCardsAddition * i;
                    // Uses the layouter's own stagger, so the frames keep pace with the stickers.
                    // For the third card the delay is 0.09 * 2 = 0.18 s, and its frame starts at
                    // 0.18 + 0.05 + 0.3 = 0.53 s.
                    var frameDelay = delay + ui.OutLayoutTimeout + ui.FrameFadeInTimeout;
                    all.Add(after(delay, () => new AnimatorCrossFade(card.Animator, StickerOutOfPack)));
                    all.Add(after(frameDelay, () => card.Frame.BuildFadeIn(frameSeconds)));
                }
            );
            return all;
        }
    }

    public IQueueable GetOutTransition(TitleDialogView titleDialog)
    {
        // Without this, steps of an unfinished opening could still run during the exit, and enable
        // the button or reveal the overlays.
        stopOpening();
        var exit = Q.Parallel(
            this.After(
                ui.OutLayoutTimeout,
                () => new StackLayouter(ui.OutLayouter).BuildRun(stickers, Ease.InOutCubic, false).BuildQueue()
            ),
            this.After(ui.FadeOutTimeout, titleDialog.BuildAllOut),
            bgDeco.BuildOut(),
            decorPlayer.BuildOut(),
            Q.Delegation(() => stickerInfo.Out()),
            Q.Tween(ui.Pack.FadeTo(0, PackFadeSeconds))
        );
        // Each frame starts to fade one stagger after its sticker's clip. With 0.04 s, the third
        // sticker starts at 0.08 s, and its frame fades from 0.12 s to 0.32 s.
        var stagger = ui.OutLayouter.TimeBetweenCardsAddition;
        cards.ForEach(
            (card, i) =>
            {
                exit.Add(this.After(stagger * i, () => new AnimatorCrossFade(card.Animator, StickerOutOfScreen)));
                exit.Add(this.After(stagger * (i + 1), () => card.Frame.BuildFadeOut(ui.FrameFadeOutTime)));
            }
        );
        return exit;
    }

    [PostConstruct]
    private void postConstruct()
    {
        ui = Require<ReceivedStickersMapping>();
        decorPlayer = ui.DecorAnimation.AddView<SimpleAnimationPlayer>();
        stickerInfo = new Fade(ui.StickerInfo);
    }

    private Card buildCard(OpenPackView.PackEntry entry, Signal<Sticker> shareSignal)
    {
        var info = new DirectStickerInfo(entry.Sticker, ui.PackStickerPosition.Position, entry.IsNew, shareSignal);
        var sticker = factory.BuildView(info, ui.StickerArea, GoldenService);
        sticker.RotationRect.LocalEulerAngles = Vector3.Zero;
        // The frame brings a shadow of its own, so the sticker's is switched off.
        sticker.Shadow.Active = false;
        var animator = ui.StickerAnimatorController(sticker.AnimatorObject);

        // As a child of the rotating node the frame turns with the sticker, and it goes to the
        // back to lie behind it. It starts clear, and staggered fades it in.
        var frame = ViewHelper.AddChild(sticker.RotationRect, ui.FramePrefab);
        frame.MoveToBack();
        frame.Require<FrameMapping>().Dialog.Alpha = 0;
        sticker.Node.Active = false;
        return new Card(sticker, animator, frame.Add<FrameView>(), entry.IsNew);
    }

    private Parallel buildArrival()
    {
        ui.Decor.Activate();
        return Q.Parallel(pack(PackIn), decorPlayer.BuildIn(), ui.Decor.Build());
    }

    /// <summary>
    /// The sparks are switched off only after the halo has gone, because a script runs its parts
    /// one after the other.
    /// </summary>
    private Parallel buildStepBack() =>
        Q.Parallel(pack(PackToBack), Q.Script(decorPlayer.BuildOut(), Q.Delegation(ui.Decor.Deactivate)));

    private AnimatorCrossFade pack(string state) => new(ui.PackAnimator, state);

    /// <summary>
    /// Adds a sparkle on each call, so it must run only once for a set of cards.
    /// </summary>
    private void reveal()
    {
        foreach (var card in cards)
        {
            card.Sticker.ShowOverlay(markNew: true, showShare: true);
            if (card.IsNew)
                ViewHelper.AddChild(card.Sticker.RotationRect, ui.NewStickerPrefab);
        }
        stickerInfo.In();
    }

    private void stopOpening()
    {
        var run = showRun;
        // Cleared before the abort, so that a step reached because of it already sees the run as
        // over. With no run under way the method changes nothing.
        showRun = null;
        run?.Abort();
    }

    private sealed record Card(SimpleStickerView Sticker, Animator Animator, FrameView Frame, bool IsNew);
}
