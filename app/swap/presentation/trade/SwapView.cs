/*
 * Runs one or more trades on the same stage. For each trade the step from PresentSwap comes first
 * and the one from ExecuteSwapAnimation second; the step from GetOutTransition closes the stage.
 * PresentSwap replaces both lists of sticker views as soon as it is called, and the other methods
 * build from those lists, so ExecuteSwapAnimation must be called after the PresentSwap of its own
 * trade. Sticker views come from a pool and go back once the next trade, or the way out, has
 * cleared them away.
 */
using Orvo.Pooling;
using Ostralbum.GoldenSticker.Services;
using Ostralbum.Scenes.Dashboard.Views.Base;
using Ostralbum.Scenes.Dashboard.Views.Layouters;
using Ostralbum.Swap.Services;
using Ostralbum.Swap.Views.ExecuteSwap.Earth;

namespace Ostralbum.Swap.Views.ExecuteSwap.Swap;

/// <summary>Introduces both collectors with their countries and stickers, and then lets the stickers change sides.</summary>
public sealed class SwapView : View
{
    /// <summary>
    /// Both names must be states of the animator that SwapLayout gives each sticker, since
    /// animateEach cross-fades to them by name.
    /// </summary>
    public const string StickerReceiveAnimation = "StickerReceive";
    public const string StickerGiveAnimation = "StickerGive";

    private const float ActionDialogOutTime = 0.4f;

    private readonly Signal confirmSignal = new();
    private SwapMapping ui = null!;
    private CenteredLayouter myBoxLayouter = null!;
    private CenteredLayouter otherBoxLayouter = null!;
    private CenteredLayouter mySwappedLayouter = null!;
    private StackLayouter mySpawnLayouter = null!;
    private StackLayouter otherSpawnLayouter = null!;
    private StackLayouter myShowLayouter = null!;
    private StackLayouter otherShowLayouter = null!;
    private StackLayouter myOutlayouter = null!;
    private StackLayouter otherOutStack = null!;
    private List<SimpleStickerView> givenStickerViews = [];
    private List<SimpleStickerView> receivedStickerViews = [];
    private Pool<SimpleStickerView> stickerPool = null!;
    private bool firstSwap = true;
    private Color activeColor;
    private Color inactiveColor;
    private int maxStickersInMinimizedStickerArea = 1;
    private EarthView earth = null!;
    private SwapBoxView mySwapBox = null!;
    private SwapBoxView otherSwapBox = null!;

    [Inject]
    public IBabel Babel { get; set; } = null!;

    [Inject]
    public ExecuteSwapSignals Signals { get; set; } = null!;

    [Inject]
    public IStackController StackController { get; set; } = null!;

    [Inject]
    public IGoldenStickerService GoldenService { get; set; } = null!;

    [Inject]
    public IEarthInfoService EarthInfoService { get; set; } = null!;

    private float timeoutForBoxLayout => ui.ShowStickersStack.TweenTime;

    [PostConstruct]
    public void Init()
    {
        ui = Node.Require<SwapMapping>();
        // The click only raises the signal; ExecuteSwapAnimation is what waits for it.
        UIHelper.DetectClick(ui.OkButton, confirmSignal.Dispatch);
        mySwapBox = ui.MySwapBox.AddView<SwapBoxView>();
        otherSwapBox = ui.OtherSwapBox.AddView<SwapBoxView>();
        mySwapBox.SetUserName("");
        otherSwapBox.SetUserName("");
        ui.CountdownLabel.Text = "";
        ui.OkButtonGo.Active = false;
        // Read before anything dims the title, because this is the colour that Render restores for
        // each swap.
        activeColor = mySwapBox.GetTitleLabelColor;
        inactiveColor = activeColor.WithAlpha(activeColor.A * 0.25f);

        myBoxLayouter = new(ui.MyStickersLayouter);
        otherBoxLayouter = new(ui.OtherStickersLayouter);
        mySwappedLayouter = new(ui.MySwappedLayouter);
        mySpawnLayouter = new(ui.SpawnStickersStack);
        otherSpawnLayouter = new(ui.SpawnStickersStack);
        myShowLayouter = new(ui.ShowStickersStack);
        otherShowLayouter = new(ui.ShowStickersStack);
        myOutlayouter = new(ui.MyStickersOutStack);
        otherOutStack = new(ui.OtherStickersOutStack);
        stickerPool = new(createStickerView, destroyStickerView);

        earth = ui.Earth.AddView<EarthView>();
        ui.ActiveSelf = false;
        // A reference 416 wide and 210 high gives 1.98, rounded up to 2, so a third received
        // sticker would call for the large preset.
        var reference = ui.ReferenceLayoutSize.Size;
        maxStickersInMinimizedStickerArea = (int)MathF.Ceiling(reference.X / reference.Y);
    }

    /// <summary>Takes the stickers' views at once. The step clears the previous swap away and introduces this one.</summary>
    public IQueueable PresentSwap(
        List<Sticker> given,
        List<Sticker> received,
        UserInfo myself,
        UserInfo tradingPartner,
        int currentSwapCount,
        int totalSwapCount
    )
    {
        // The fields are about to take the new views, but clearAway still has to move the old
        // ones. Those are released only after that, so the pool cannot hand them out again here.
        var (previousReceived, previousGiven) = (receivedStickerViews, givenStickerViews);
        receivedStickerViews = acquireStickerViews(received, withIsNew: true, Signals.ShareSticker);
        givenStickerViews = acquireStickerViews(given, withIsNew: false, shareSignal: null);
        // Stickers A, B, C are acquired in that order, each in front of the last, and the list
        // becomes C, B, A. The given runs go through it in reverse, so A still moves first and C,
        // the frontmost, lands last on the pile.
        givenStickerViews.Reverse();
        // The spawn pile has scale 0, so the new stickers can be placed now without showing while
        // the previous swap is still on the stage.
        mySpawnLayouter.LayoutImmediate(givenStickerViews);
        otherSpawnLayouter.LayoutImmediate(receivedStickerViews);

        // Only received stickers count, since their row spans the area in the end; given ones stay
        // within the width of a box.
        var isLarge = received.Count > maxStickersInMinimizedStickerArea;
        var preset = isLarge ? ui.StickerAreasMaximized : ui.StickerAreasMinimized;
        copyAnchoredPosition(preset, ui.InvisibleStickerAreas);

        // Kept as a step because the previous swap's names and texts are still on screen when
        // PresentSwap is called.
        var dress = Q.Delegation(() =>
        {
            renderTexts(received.Count, currentSwapCount, totalSwapCount);
            mySwapBox.Render(myself, activeColor);
            otherSwapBox.Render(tradingPartner, activeColor);
            ui.AdditionalDecoWhileStickerAreaMinimized.Active = !isLarge;
            copyAnchoredPosition(preset, ui.VisibleStickerAreas);
        });
        // firstSwap is read here but cleared only when the step runs, so the next swap must not be
        // built before this one has started. Later swaps clear the stage before dress changes it.
        var opening = firstSwap
            ? Q.ScriptOf(
                this,
                dress,
                Q.Delegation(() => (firstSwap, ui.ActiveSelf) = (false, true)),
                Q.Parallel(
                    CanvasGroupTransitions.Fade.In(ui.ActionDialog, ui.ActionDialogInTime),
                    BuildMySwapBoxAndEarthIn(myself)
                )
            )
            : Q.ScriptOf(
                this,
                clearAway(previousReceived, previousGiven),
                dress,
                BuildSwapBoxAndEarthRotation(myself, isUserMe: true)
            );
        return Q.ScriptOf(
            this,
            opening,
            BuildMyStickerLayout(),
            BuildSwapBoxAndEarthRotation(tradingPartner, isUserMe: false),
            BuildOtherStickerLayout()
        );
    }

    /// <summary>The trade itself. The step ends with the click on the OK button.</summary>
    public IQueueable ExecuteSwapAnimation() =>
        Q.ScriptOf(
            this,
            Q.Parallel(
                Q.Delegation(() => (givenStickerViews + receivedStickerViews).ForEach(view => view.HideOverlay())),
                mySwappedLayouter.BuildRun(receivedStickerViews, ui.LayoutingEase).BuildQueue(),
                otherOutStack.BuildRun(givenStickerViews, ui.LayoutingEase, reverse: true).BuildQueue(),
                buildReceiveStickersAnimation(),
                buildGivenStickersAnimation()
            ),
            showOverlays(receivedStickerViews),
            Q.Delegation(() => ui.OkButtonGo.Active = true),
            new AwaitSignal(confirmSignal),
            Q.Delegation(() =>
            {
                ui.OkButtonGo.Active = false;
                otherSwapBox.SetTitleLabelColor(inactiveColor);
            })
        );

    /// <summary>
    /// Without a presented swap the stage is still hidden, and there is nothing to fade or release.
    /// </summary>
    public IQueueable GetOutTransition() =>
        firstSwap
            ? Q.Base(true)
            : Q.ScriptOf(
                this,
                Q.Parallel(clearAway(receivedStickerViews, givenStickerViews), earth.BuildOut()),
                CanvasGroupTransitions.Fade.Out(ui.ActionDialog, ActionDialogOutTime)
            );

    protected override void OnDestroy()
    {
        releaseStickerViews(receivedStickerViews + givenStickerViews);
        base.OnDestroy();
    }

    private void renderTexts(int receivedCount, int current, int total)
    {
        var isOneOfMany = total > 1;
        ui.TitleLabel.Text = isOneOfMany
            ? Babel.Get("swap.receive.title_multiple", "amount", total)
            : Babel.Get("swap.receive.title");
        ui.CountdownLabel.Text = isOneOfMany
            ? Babel.Get("swap.receive.count_multiple", "current", current, "total", total)
            : "";
        ui.OkButtonLabel.Text = Babel.Get(
            receivedCount == 1 ? "swap.receive.btn_execute_sn" : "swap.receive.btn_execute_pl"
        );
    }

    private IQueueable BuildMySwapBoxAndEarthIn(UserInfo myself) =>
        Q.Parallel(
            earth.BuildIn(EarthInfoService.GetRotationForUser(myself)),
            after(ui.SwapBoxInTimeout, mySwapBox.BuildIn())
        );

    /// <summary>
    /// My line is drawn back as the globe turns towards the partner. When the globe turns to me no
    /// line needs that, because mine went back during the partner's introduction and the partner's
    /// during the trade.
    /// </summary>
    private IQueueable BuildSwapBoxAndEarthRotation(UserInfo user, bool isUserMe) =>
        Q.Parallel(
            earth.BuildRotateTo(EarthInfoService.GetRotationForUser(user), isUserMe),
            isUserMe ? Q.Base(true) : mySwapBox.CountryPointer.BuildBack(),
            after(ui.SwapBoxInTimeout, (isUserMe ? mySwapBox : otherSwapBox).BuildIn())
        );

    private IQueueable BuildMyStickerLayout() =>
        Q.ScriptOf(
            this,
            showThenBox(givenStickerViews, myShowLayouter, myBoxLayouter, reverse: true),
            showOverlays(givenStickerViews),
            Q.Delegation(() => mySwapBox.SetTitleLabelColor(inactiveColor)),
            Q.Timeout(ui.AfterMyStickersLayoutTimeout)
        );

    private IQueueable BuildOtherStickerLayout() =>
        Q.ScriptOf(
            this,
            showThenBox(receivedStickerViews, otherShowLayouter, otherBoxLayouter, reverse: false),
            Q.Timeout(ui.AfterOtherStickersLayoutTimeout)
        );

    /// <summary>
    /// The second run starts when the first sticker reaches the show pile. Both runs use the same
    /// order and the same 0.2 s between stickers, so each one leaves as it arrives: the second sets
    /// out at 0.2 s, arrives at 1.15 s and leaves at 0.95 + 0.2 = 1.15 s. Changing the gap in only
    /// one mapping would break this.
    /// </summary>
    private IQueueable showThenBox(List<SimpleStickerView> views, ILayouter show, ILayouter box, bool reverse) =>
        Q.Parallel(
            show.BuildRun(views, Ease.OutCubic, reverse).BuildQueue(),
            after(timeoutForBoxLayout, box.BuildRun(views, Ease.OutCubic, reverse).BuildQueue())
        );

    /// <summary>
    /// Each clip starts with the same delay as its sticker's move in the layouter's run, so the
    /// third starts at 0.4 s. The arc fits the move only while both keep the same gap and duration.
    /// </summary>
    private IQueueable buildReceiveStickersAnimation() =>
        Q.Parallel(
            mySwapBox.BuildForSwappedStickers(receivedStickerViews, ui.MySwappedLayouter),
            otherSwapBox.CountryPointer.BuildBack(),
            animateEach(
                receivedStickerViews,
                StickerReceiveAnimation,
                i => i * ui.MySwappedLayouter.TimeBetweenCardsAddition
            )
        );

    /// <summary>
    /// The new title needs 0.25 s out and 0.35 s in, well before the box leaves at 1.45 s. The
    /// delays run backwards to match the reversed run of the pile: of three stickers, index 2
    /// starts at once and index 0 after 0.4 s.
    /// </summary>
    private IQueueable buildGivenStickersAnimation() =>
        Q.Parallel(
            otherSwapBox.BuildChangeTitleLabelToOffer(),
            after(ui.OtherSwapBoxOutTimeout, otherSwapBox.BuildOut()),
            animateEach(
                givenStickerViews,
                StickerGiveAnimation,
                i => (givenStickerViews.Count - 1 - i) * ui.OtherStickersOutStack.TimeBetweenCardsAddition
            )
        );

    /// <summary>
    /// The box gets the time of the pile that the received stickers move to, so that it returns to
    /// its place while they leave.
    /// </summary>
    private IQueueable clearAway(List<SimpleStickerView> received, List<SimpleStickerView> given) =>
        Q.Parallel(moveToStacks(received, given), mySwapBox.BuildForSwappedStickersOut(ui.MyStickersOutStack));

    /// <summary>
    /// The views are released only after both runs end; a view given back earlier could be filled
    /// with another sticker while still moving.
    /// </summary>
    private IQueueable moveToStacks(List<SimpleStickerView> toTheLeft, List<SimpleStickerView> toTheRight) =>
        Q.ScriptOf(
            this,
            Q.Parallel(
                myOutlayouter.BuildRun(toTheLeft, Ease.InSine).BuildQueue(),
                otherSpawnLayouter.BuildRun(toTheRight, Ease.OutCubic).BuildQueue()
            ),
            Q.Delegation(() => releaseStickerViews(toTheLeft + toTheRight))
        );

    private List<SimpleStickerView> acquireStickerViews(
        List<Sticker> stickers,
        bool withIsNew,
        Signal<Sticker>? shareSignal
    ) =>
        stickers.ConvertAll(sticker =>
        {
            // Looked up when the swap is presented, so the mark tells whether the album had the
            // sticker at that time. Given stickers are never marked.
            var isNew = withIsNew && !StackController.Info.Album.HasSticker(sticker.id);
            var view = stickerPool.Acquire();
            // A reused view may lie anywhere among its siblings, so it is brought forward to make
            // the stacking follow the order of the list.
            view.Me.MoveToFront();
            view.Fill(new DirectStickerInfo(sticker, Vector3.Zero, isNew, shareSignal));
            return view;
        });

    private void releaseStickerViews(List<SimpleStickerView> views) => views.ForEach(stickerPool.Release);

    private SimpleStickerView createStickerView()
    {
        var view = ViewHelper.AddChild(ui.StickerArea, SimpleStickerFactory.Prefab).Add<SimpleStickerView>();
        view.InitFromFactory(GoldenService);
        // Adds the animator and its clips once, when the view is created; they stay with it each
        // time the pool hands it out.
        ui.StickerSwapAnimatorController(view.AnimatorObject);
        return view;
    }

    private static void destroyStickerView(SimpleStickerView view) => ViewHelper.Destroy(view.Go);

    private IQueueable after(float seconds, IQueueable step) => Q.ScriptOf(this, Q.Timeout(seconds), step);

    private static IQueueable showOverlays(List<SimpleStickerView> views) =>
        Q.Delegation(() => views.ForEach(view => view.ShowOverlay(markNew: true, showShare: true)));

    /// <summary>
    /// Starts each sticker's clip after its own delay, and the step ends with the last of them. An
    /// empty list gives an empty parallel step.
    /// </summary>
    private IQueueable animateEach(List<SimpleStickerView> views, string state, Func<int, float> delayAt)
    {
        var all = Q.Parallel();
        views.ForEach(
            (view, i) =>
                all.Add(after(delayAt(i), new AnimatorCrossFade(view.AnimatorObject.Require<Animator>(), state)))
        );
        return all;
    }

    /// <summary>
    /// Copies anchors and offsets too, so the target takes on the size of the source as well as its
    /// place. The offsets come last because they are measured from the anchors.
    /// </summary>
    private static void copyAnchoredPosition(Node from, Node to)
    {
        to.AnchoredPosition = from.AnchoredPosition;
        to.AnchorMin = from.AnchorMin;
        to.AnchorMax = from.AnchorMax;
        to.SetOffsets(from.OffsetMin, from.OffsetMax);
    }
}
