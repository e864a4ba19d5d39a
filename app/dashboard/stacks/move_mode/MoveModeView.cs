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
    private StackLayouter stackLayouterOrigin = null!;
    private StackLayouter stackLayouter = null!;
    private LayoutablesContent content = null!;
    private int layoutCount;
    private int timesClosed;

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
        layoutStartSignal.AddListener(() => ui.StickerBackdropOnArrows.BlocksHits = true);
        layoutFinishedSignal.AddListener(() => ui.StickerBackdropOnArrows.BlocksHits = false);

        startLayouter = new StackLayouter(ui.StartLayouter);
        stackLayouterOrigin = new StackLayouter(ui.StackLayouterOrigin);
        stackLayouter = new StackLayouter(ui.StackLayouter);
        content = new LayoutablesContent(
            ui,
            () => layoutCenter().Play(),
            () => layoutAll(),
            layoutStartSignal,
            GoldenService
        );
        content.DragStartSignal.AddListener(_ => invite(true));
        content.DragEndSignal.AddListener(_ => invite(false));

        var linkView = ui.Link.AddView<LinkView>();
        linkView.Init(linkSignal);
        var hintView = ui.Hint.AddView<HintView>();
        hintView.Hide();
        var closedStackView = ui.ClosedStack.AddView<ClosedStackView>();
        closedStackView.DropSignal.AddListener(switchStack);
        closedStackView.Init(openSignal, closedStack, content);
        openedStackView = ui.OpenedStack.AddView<OpenedStackView>();
        openedStackView.Init(openedStack, content);
        widgets = [openedStackView, closedStackView, linkView, hintView];
    }

    public void Open()
    {
        Array.ForEach(widgets, widget => widget.Show());
        ui.Deco?.Active = true;

        layoutCount = 0;
        content.Center.LayoutImmediate(startLayouter);
        stackLayouterOrigin.LayoutImmediate(content.StackLayoutables);
        layoutAll();
    }

    public void Close()
    {
        timesClosed++;
        Array.ForEach(widgets, widget => widget.Hide());
        ui.Deco?.Active = false;
    }

    private IQueueable layoutCenter() =>
        Q.Parallel(content.Center.BuildLayout(), Q.Delegation(() => content.Center.SetInteractability(true)));

    private void layoutAll(Action? then = null)
    {
        var moves = Q.Parallel(
            layoutCenter(),
            content.Left.BuildLayout(),
            content.Right.BuildLayout(),
            stackLayouter.BuildRun(content.StackLayoutables, Ease.OutCubic).BuildQueue()
        );
        content.Left.SetInteractability(false);
        content.Right.SetInteractability(false);
        content.StackLayoutables.ForEach(sticker => sticker.SetInteractability(false));
        layoutStartSignal.Dispatch();
        layoutCount++;

        var startedAt = timesClosed;
        moves.Play(() =>
        {
            // The widgets of a mode that was closed in the meantime are gone.
            if (IsDestroyed || startedAt != timesClosed)
                return;

            if (--layoutCount == 0)
            {
                releaseStackBottomStickers();
                layoutFinishedSignal.Dispatch();
            }
            then?.Invoke();
        });
    }

    // Whole rounds of the layouter's offsets go, so that the stickers that stay keep their places.
    private void releaseStackBottomStickers()
    {
        var round = content.StackMaxRotations;
        content.ReleaseStackBottom(Math.Max(0, content.StackLayoutables.Count / round - 1) * round);
    }

    private void switchStack(StickerView dropped)
    {
        openedStackView.StickerMoved(dropped);
        content.StackLayoutables.Add(dropped);
        if (dropped.Sticker is { } sticker)
            moveStickerSignal.Dispatch(sticker);
        layoutAll(then: () => dropped.Me.SetParent(content.ClosedHolder));
    }

    private void invite(bool isDragging) =>
        Node.GetAllInChildren<DropZoneGlow>().ForEach(zone => zone.IsInviting = isDragging);
}
