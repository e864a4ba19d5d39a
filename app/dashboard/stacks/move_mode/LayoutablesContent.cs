/*
 * Keeps the sticker and pile widgets of one move mode in three rows and the closed pile, so that
 * the mode and its stack views work on the same lists. Widgets come from two pools: AcquireSticker
 * takes a sticker, sets its holder and fills it, and Release or ReleaseStackBottom give widgets
 * back and take them off their lists. The layout actions are handed in or bound in the
 * constructor, so that a view can ask for a layout without knowing the layouters. Drag actions
 * must be added before the first sticker is built.
 */
using Orvo.Pooling;
using Ostralbum.GoldenSticker.Services;
using Ostralbum.Scenes.Dashboard.Views.Base;
using Ostralbum.Scenes.Dashboard.Views.Base.StackedStickers;
using Ostralbum.Scenes.Dashboard.Views.Layouters;

namespace Ostralbum.Scenes.Dashboard.Views.Stacks;

/// <summary>The widgets that a move mode has on the table, and the pools from which they come.</summary>
public sealed class LayoutablesContent
{
    private readonly MoveModeMapping ui;
    private readonly Action layoutCenter;
    private readonly IGoldenStickerService goldenService;
    private Action<StickerView>? stickerDragStart;
    private Action<StickerView>? stickerDragEnd;

    public LayoutablesContent(
        MoveModeMapping ui,
        ILayouter leftLayouter,
        ILayouter rightLayouter,
        ILayouter centerLayouter,
        Action layoutCenter,
        Action layoutAll,
        Signal layoutSignal,
        IGoldenStickerService goldenService
    )
    {
        this.ui = ui;
        this.layoutCenter = layoutCenter;
        this.goldenService = goldenService;
        LayoutAll = layoutAll;
        LayoutSignal = layoutSignal;
        // Each action ties a row to its layouter and looks at the row only when called, so it
        // places whatever widgets are there by then.
        LayoutLeftImmediate = () => Left.LayoutImmediate(leftLayouter);
        LayoutRightImmediate = () => Right.LayoutImmediate(rightLayouter);
        LayoutCenterImmediate = () => Center.LayoutImmediate(centerLayouter);
        StickerPool = new Pool<StickerView>(buildSticker, sticker => sticker.Me.Destroy());
        StackedStickersPool = new Pool<StackedStickerView>(buildPile, pile => pile.Me.Destroy());
    }

    /// <summary>What the last page turn has parked before the page.</summary>
    public StickerRow Left { get; } = new();

    /// <summary>The page, by falling entry index.</summary>
    public StickerRow Center { get; } = new();

    public StickerRow Right { get; } = new();

    /// <summary>
    /// These are the rows' own lists, so adding or removing here changes the row.
    /// </summary>
    public List<StickerView> LeftLayoutables => Left.Stickers;
    public List<StickerView> CenterLayoutables => Center.Stickers;
    public List<StickerView> RightLayoutables => Right.Stickers;
    public List<StackedStickerView> LeftStackedLayoutables => Left.Piles;
    public List<StackedStickerView> CenterStackedLayoutables => Center.Piles;
    public List<StackedStickerView> RightStackedLayoutables => Right.Piles;

    /// <summary>The closed pile, from the bottom up.</summary>
    public List<StickerView> StackLayoutables { get; } = [];

    public Node OpenedHolder => ui.OpenedStickerHolder;

    public Node ClosedHolder => ui.ClosedStickerHolder;

    public Node StackedStickersHolder => ui.StackedStickersHolder;
    public Node DragParent => ui.DragParent;
    /// <summary>
    /// The number of offsets in one round of the closed pile; ClosedStackView uses it to pick the
    /// topmost stickers, MoveModeView to release whole rounds.
    /// </summary>
    public int StackMaxRotations => ui.StackLayouter.MaxRotations;

    public Action LayoutLeftImmediate { get; }
    public Action LayoutRightImmediate { get; }
    public Action LayoutCenterImmediate { get; }
    public Action LayoutAll { get; }

    /// <summary>Raised when a full layout starts.</summary>
    public Signal LayoutSignal { get; }

    public Pool<StickerView> StickerPool { get; }

    public Pool<StackedStickerView> StackedStickersPool { get; }

    /// <summary>Only widgets that are built afterwards report to them.</summary>
    public void AddStickerDragActions(Action<StickerView> dragStart, Action<StickerView> dragEnd)
    {
        stickerDragStart += dragStart;
        stickerDragEnd += dragEnd;
    }

    /// <summary>A widget on top of the holder's others. Only those of the opened stack wear an overlay.</summary>
    public StickerView AcquireSticker(Sticker sticker, int index, Node holder)
    {
        var view = StickerPool.Acquire();
        // The parent comes before Init, which stores it as the place a dragged sticker returns to.
        view.Me.SetParent(holder);
        view.Me.MoveToFront();
        view.Init(sticker, index, DragParent, showOverlay: holder == OpenedHolder);
        return view;
    }

    public void Release(StickerRow row)
    {
        // Clearing matters as much as releasing: a widget left in the row would still be laid out
        // here after the pool has handed it to another holder.
        row.Stickers.ForEach(StickerPool.Release);
        row.Stickers.Clear();
        row.Piles.ForEach(StackedStickersPool.Release);
        row.Piles.Clear();
    }

    public void ReleaseStackBottom(int count)
    {
        // Index 0 is the bottom: with 7 stickers and a count of 4, the first 4 go and the other 3
        // move down to 0 to 2. A count of 0 does nothing, and one above the list's length throws.
        StackLayoutables.GetRange(0, count).ForEach(StickerPool.Release);
        StackLayoutables.RemoveRange(0, count);
    }

    private StickerView buildSticker()
    {
        // The holder is provisional; AcquireSticker sets the real one at each use.
        var view = ViewHelper.AddChild(OpenedHolder, SimpleStickerFactory.Prefab).Add<StickerView>();
        view.InitFromFactory(goldenService);
        view.AddPlayMyLayouterAction(layoutCenter);
        if (stickerDragStart is not null && stickerDragEnd is not null)
            view.AddDragActions(stickerDragStart, stickerDragEnd);
        return view;
    }

    private StackedStickerView buildPile()
    {
        var view = ViewHelper.AddChild(StackedStickersHolder, StackedStickerFactory.Prefab).Add<StackedStickerView>();
        view.InitFromFactory(goldenService);
        return view;
    }
}
