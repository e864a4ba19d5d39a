using Ostralbum.Scenes.Dashboard.Views.Layouters;
using Ostralbum.Swap.Views.ExecuteSwap.Earth;

namespace Ostralbum.Swap.Views.ExecuteSwap.Swap;

public sealed class SwapMapping : ViewMapping
{
    public CanvasGroup ActionDialog = null!;
    public Label TitleLabel = null!;
    public SwapBoxMapping MySwapBox = null!;
    public SwapBoxMapping OtherSwapBox = null!;
    public Node OkButtonGo = null!;
    public Button OkButton = null!;
    public Label OkButtonLabel = null!;
    public Label CountdownLabel = null!;

    /// <summary>Its width divided by its height is how many stickers the small preset takes.</summary>
    public Node ReferenceLayoutSize = null!;

    /// <summary>Holds the boxes, and takes a preset once the previous swap has left.</summary>
    public Node VisibleStickerAreas = null!;

    /// <summary>Holds the layouters' lines, and takes a preset at once, before the stickers' ways are worked out.</summary>
    public Node InvisibleStickerAreas = null!;
    public Node StickerAreasMinimized = null!;
    public Node StickerAreasMaximized = null!;
    public Node AdditionalDecoWhileStickerAreaMinimized = null!;
    public CenteredLayouterMapping MyStickersLayouter = null!;
    public CenteredLayouterMapping OtherStickersLayouter = null!;
    public StackLayouterMapping SpawnStickersStack = null!;
    public StackLayouterMapping ShowStickersStack = null!;
    public CenteredLayouterMapping MySwappedLayouter = null!;
    public StackLayouterMapping MyStickersOutStack = null!;
    public StackLayouterMapping OtherStickersOutStack = null!;
    public Node StickerArea = null!;
    public EarthMapping Earth = null!;
    public AnimatorController StickerSwapAnimatorController = null!;
    public float ActionDialogInTime;
    public float SwapBoxInTimeout;

    /// <summary>Longer than a title's way out and in again, since the box's way out drives the same layer.</summary>
    public float OtherSwapBoxOutTimeout;
    public float AfterMyStickersLayoutTimeout;
    public float AfterOtherStickersLayoutTimeout;
    public Ease LayoutingEase = Ease.InOutSine;
}
