/*
 * Runs one stack's surface: Init builds the layouters, the shared LayoutablesContent and the four
 * widgets, and Open and Close show and hide them. Every full layout goes through layoutAll, which
 * runs beginLayout and, when done, endLayout; layoutCount tracks how many overlap, and only the
 * last to end trims the pile and raises layoutFinishedSignal. A sticker dropped on the pile passes
 * through switchStack, which updates both sides, reports the move and plays a full layout. A
 * layout may outlast a Close, so its final steps are guarded by unlessClosed.
 */
using Ostralbum.GoldenSticker.Services;
using Ostralbum.Scenes.Dashboard.Views.Base.DragAndDrop;
using Ostralbum.Scenes.Dashboard.Views.Layouters;

namespace Ostralbum.Scenes.Dashboard.Views.Stacks;

/// <summary>The working surface of one stack: wires its widgets together and animates every sticker into place.</summary>
public sealed class MoveModeView : View
{
    private MoveModeMapping ui = null!;
    private Signal<Sticker> moveStickerSignal = null!;
    private Signal layoutStartSignal = null!;
    private Signal layoutFinishedSignal = null!;
    private OpenedStackView openedStackView = null!;
    private StackStateView[] widgets = [];
    private StackLayouter startLayouter = null!;
    private StackLayouter leftLayouter = null!;
    private CenteredLayouter centerLayouter = null!;
    private StackLayouter rightLayouter = null!;
    private StackLayouter stackLayouterOrigin = null!;
    private StackLayouter stackLayouter = null!;
    private LayoutablesContent layoutablesContent = null!;
    /// <summary>
    /// Full layouts begun and not yet ended. Opening sets it back to 0, as layouts overtaken by
    /// Close skip endLayout and would leave it too high.
    /// </summary>
    private int layoutCount;
    private int timesClosed;
    private bool isResized;

    [Inject]
    public IStickerRepository StickerRepo { get; set; } = null!;

    [Inject]
    public IStackController StackController { get; set; } = null!;

    [Inject]
    public IGoldenStickerService GoldenService { get; set; } = null!;

    public void Init(
        Signal<Sticker> moveStickerSignal,
        Signal openSignal,
        Signal<Sticker?> linkSignal,
        Signal layoutStartSignal,
        Signal layoutFinishedSignal,
        Models.Stack openedStack,
        Models.Stack closedStack
    )
    {
        ui = Node.Require<MoveModeMapping>();
        this.moveStickerSignal = moveStickerSignal;
        this.layoutStartSignal = layoutStartSignal;
        this.layoutFinishedSignal = layoutFinishedSignal;
        // StacksView gives both modes the same two signals, so this backdrop also follows the
        // layouts of the other mode.
        layoutStartSignal.AddListener(() => ui.StickerBackdropOnArrows.BlocksHits = true);
        layoutFinishedSignal.AddListener(() => ui.StickerBackdropOnArrows.BlocksHits = false);

        startLayouter = new StackLayouter(ui.StartLayouter);
        leftLayouter = new StackLayouter(ui.LeftLayouter);
        centerLayouter = new CenteredLayouter(ui.CenterLayouter);
        rightLayouter = new StackLayouter(ui.RightLayouter);
        stackLayouterOrigin = new StackLayouter(ui.StackLayouterOrigin);
        stackLayouter = new StackLayouter(ui.StackLayouter);
        layoutablesContent = new LayoutablesContent(
            ui,
            leftLayouter,
            rightLayouter,
            centerLayouter,
            () => layoutCenter().Play(),
            () => layoutAll().Play(),
            layoutStartSignal,
            GoldenService
        );
        // Has to come before the first sticker is built, because the pool's builder hooks up only
        // the actions known by then.
        layoutablesContent.AddStickerDragActions(_ => invite(true), _ => invite(false));
        ui.Room.ChangeSignal.AddListener(_ => isResized = true);

        var linkView = ui.Link.AddView<LinkView>();
        linkView.Init(linkSignal);
        var hintView = ui.Hint.AddView<HintView>();
        hintView.Init();
        var closedStackView = ui.ClosedStack.AddView<ClosedStackView>();
        closedStackView.DropSignal.AddListener(switchStack);
        closedStackView.Init(openSignal, closedStack, layoutablesContent);
        openedStackView = ui.OpenedStack.AddView<OpenedStackView>();
        openedStackView.Init(openedStack, layoutablesContent);
        widgets = [openedStackView, closedStackView, linkView, hintView];
    }

    public void Open()
    {
        Array.ForEach(widgets, widget => widget.Show());
        ui.Deco?.Active = true;

        layoutStart();
    }

    public void Close()
    {
        timesClosed++;
        Array.ForEach(widgets, widget => widget.Hide());
        ui.Deco?.Active = false;
    }

    // A layout that is still running would end on the places it worked out for the old size, so it goes first.
    protected override void OnUpdate()
    {
        if (isResized && layoutCount == 0 && ui.OpenedStack.ActiveSelf)
            layoutAll().Play();
    }

    private static IQueueable run(ILayouter layouter, Generic.IReadOnlyList<ILayoutable> items) =>
        layouter.BuildRun(items, Ease.OutCubic).BuildQueue();

    private static void setInteractability(List<StickerView> stickers, bool interactable) =>
        stickers.ForEach(sticker => sticker.SetInteractability(interactable));

    private void layoutStart()
    {
        layoutCount = 0;
        // The row is put at its starting place without a tween, and the pile at its origin, so
        // that the runs below have somewhere to start from.
        layoutablesContent.Center.LayoutImmediate(startLayouter);
        stackLayouterOrigin.LayoutImmediate(layoutablesContent.StackLayoutables);
        run(stackLayouter, layoutablesContent.StackLayoutables).Play();
        layoutAll().Play();
    }

    /// <summary>
    /// Also played alone, when a dragged sticker returns to the row. It then raises no layout
    /// signal and leaves layoutCount as it is, but makes the centre stickers interactable again,
    /// which a press had switched off.
    /// </summary>
    private IQueueable layoutCenter() =>
        Q.Parallel(
            run(centerLayouter, layoutablesContent.CenterLayoutables),
            run(centerLayouter, layoutablesContent.CenterStackedLayoutables),
            Q.Delegation(() => setInteractability(layoutablesContent.CenterLayoutables, true))
        );

    private IQueueable layoutAll() =>
        Q.Script(
            Q.Parallel(
                layoutCenter(),
                run(leftLayouter, layoutablesContent.LeftLayoutables),
                run(rightLayouter, layoutablesContent.RightLayoutables),
                run(leftLayouter, layoutablesContent.LeftStackedLayoutables),
                run(rightLayouter, layoutablesContent.RightStackedLayoutables),
                run(stackLayouter, layoutablesContent.StackLayoutables),
                Q.Delegation(beginLayout)
            ),
            unlessClosed(endLayout)
        );

    private void beginLayout()
    {
        setInteractability(layoutablesContent.LeftLayoutables, false);
        setInteractability(layoutablesContent.RightLayoutables, false);
        setInteractability(layoutablesContent.StackLayoutables, false);
        layoutStartSignal.Dispatch();
        layoutCount++;
        // Cleared at the start, so that a resize during this layout is noticed and answered by
        // OnUpdate once no layout is running.
        isResized = false;
    }

    private void endLayout()
    {
        // With two layouts overlapping, the first to end brings the count from 2 to 1 and stops
        // here; the second reaches 0 and cleans up.
        if (--layoutCount > 0)
            return;

        releaseStackBottomStickers();
        layoutFinishedSignal.Dispatch();
    }

    // The widgets of a mode that was closed in the meantime are gone.
    private IQueueable unlessClosed(Action action)
    {
        // A layout built after 2 closings that ends after a third finds 3 and skips its action,
        // even if the mode has been opened again since.
        var builtAt = timesClosed;
        return Q.Delegation(() =>
        {
            if (!IsDestroyed && builtAt == timesClosed)
                action();
        });
    }

    // Whole rounds of the layouter's offsets go, so that the stickers that stay keep their places.
    private void releaseStackBottomStickers()
    {
        var round = layoutablesContent.StackMaxRotations;
        // With a round of 4, a pile of 11 loses 4 (11 / 4 = 2, less 1, times 4) and keeps 7; one
        // of 7 loses none, and one of 3 gives -4, which Max turns into 0.
        layoutablesContent.ReleaseStackBottom(
            Math.Max(0, layoutablesContent.StackLayoutables.Count / round - 1) * round
        );
    }

    private void switchStack(IStickerView view)
    {
        var dropped = view.Transform.Require<StickerView>();
        openedStackView.StickerMoved(dropped);
        // The end of the list is the top of the pile, and the layout built below must find the
        // sticker there already.
        layoutablesContent.StackLayoutables.Add(dropped);
        if (dropped.Sticker is { } sticker)
            moveStickerSignal.Dispatch(sticker);
        // The sticker stays in the drag parent until the layout is over; only then does it join
        // the pile's holder.
        Q.Script(layoutAll(), unlessClosed(() => dropped.Me.SetParent(layoutablesContent.ClosedHolder))).Play();
    }

    /// <summary>
    /// The glows are looked up at each call, so one that was added since the last drag is lit as
    /// well.
    /// </summary>
    private void invite(bool isDragging) =>
        Node.GetAllInChildren<DropZoneGlow>().ForEach(zone => zone.IsInviting = isDragging);
}
