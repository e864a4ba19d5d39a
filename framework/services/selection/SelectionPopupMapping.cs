using Orvo.UI.Lists;

namespace Orvo.UI.Selection;

/// <summary>The parts of the selection popup.</summary>
public sealed class SelectionPopupMapping : RectTransformListMapping
{
    public Button CloseButton = null!;
    public Button? BackdropButton;
    public Node Backdrop = null!;

    /// <summary>The panel, at the greatest height that it may have.</summary>
    public Node Popup = null!;
    public ScrollView ScrollRect = null!;

    /// <summary>The panel's height without any rows.</summary>
    public int PopupBaseHeight = 134;
}
