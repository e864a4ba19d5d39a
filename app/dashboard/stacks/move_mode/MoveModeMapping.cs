/*
 * Names the nodes and layouters of one move mode, from which MoveModeView.Init builds its widgets.
 */
using Ostralbum.Scenes.Dashboard.Views.Layouters;

namespace Ostralbum.Scenes.Dashboard.Views.Stacks;

public sealed class MoveModeMapping : ViewMapping
{
    public ClosedStackMapping ClosedStack = null!;
    public OpenedStackMapping OpenedStack = null!;
    public LinkMapping Link = null!;
    public HintMapping Hint = null!;
    public Node OpenedStickerHolder = null!;
    public Node ClosedStickerHolder = null!;
    public Node StackedStickersHolder = null!;
    public Node DragParent = null!;
    public StackLayouterMapping StartLayouter = null!;
    public StackLayouterMapping LeftLayouter = null!;
    public CenteredLayouterMapping CenterLayouter = null!;
    public StackLayouterMapping RightLayouter = null!;
    /// <summary>
    /// The pile is put here at once when the mode opens, and then runs to StackLayouter.
    /// </summary>
    public StackLayouterMapping StackLayouterOrigin = null!;
    public StackLayouterMapping StackLayouter = null!;
    /// <summary>
    /// Blocks hits from the start of a full layout until the last one running has ended.
    /// </summary>
    public CanvasGroup StickerBackdropOnArrows = null!;
    /// <summary>
    /// May be missing, so Open and Close reach it through a null check.
    /// </summary>
    public Node? Deco;

    /// <summary>Reports that the window has changed the room for the stickers.</summary>
    public RectTransformChangeNotifier Room = null!;
}
