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

    public LayoutablesContent(
        MoveModeMapping ui,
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
        Left = new StickerRow(new StackLayouter(ui.LeftLayouter));
        Center = new StickerRow(new CenteredLayouter(ui.CenterLayouter));
        Right = new StickerRow(new StackLayouter(ui.RightLayouter));
        StickerPool = new Pool<StickerView>(buildSticker, sticker => sticker.Me.Destroy());
        StackedStickersPool = new Pool<StackedStickerView>(buildPile, pile => pile.Me.Destroy());
    }

    /// <summary>What the last page turn has parked before the page.</summary>
    public StickerRow Left { get; }

    /// <summary>The page, by falling entry index.</summary>
    public StickerRow Center { get; }

    public StickerRow Right { get; }

    /// <summary>The closed pile, from the bottom up.</summary>
    public List<StickerView> StackLayoutables { get; } = [];

    public Node OpenedHolder => ui.OpenedStickerHolder;

    public Node ClosedHolder => ui.ClosedStickerHolder;

    public int StackMaxRotations => ui.StackLayouter.MaxRotations;

    public Action LayoutAll { get; }

    /// <summary>Raised when a full layout starts.</summary>
    public Signal LayoutSignal { get; }

    public Signal<StickerView> DragStartSignal { get; } = new();

    public Signal<StickerView> DragEndSignal { get; } = new();

    public Pool<StickerView> StickerPool { get; }

    public Pool<StackedStickerView> StackedStickersPool { get; }

    /// <summary>A widget on top of the holder's others. Only those of the opened stack wear an overlay.</summary>
    public StickerView AcquireSticker(Sticker sticker, int index, Node holder)
    {
        var view = StickerPool.Acquire();
        view.Me.SetParent(holder);
        view.Me.MoveToFront();
        view.Init(sticker, index, ui.DragParent, showOverlay: holder == OpenedHolder);
        return view;
    }

    public void Release(StickerRow row)
    {
        row.Stickers.ForEach(StickerPool.Release);
        row.Stickers.Clear();
        row.Piles.ForEach(StackedStickersPool.Release);
        row.Piles.Clear();
    }

    public void ReleaseStackBottom(int count)
    {
        StackLayoutables.GetRange(0, count).ForEach(StickerPool.Release);
        StackLayoutables.RemoveRange(0, count);
    }

    private StickerView buildSticker()
    {
        var view = ViewHelper.AddChild(OpenedHolder, SimpleStickerFactory.Prefab).Add<StickerView>();
        view.InitFromFactory(goldenService);
        view.AddPlayMyLayouterAction(layoutCenter);
        view.AddDragActions(DragStartSignal.Dispatch, DragEndSignal.Dispatch);
        return view;
    }

    private StackedStickerView buildPile()
    {
        var view = ViewHelper
            .AddChild(ui.StackedStickersHolder, StackedStickerFactory.Prefab)
            .Add<StackedStickerView>();
        view.InitFromFactory(goldenService);
        return view;
    }
}
