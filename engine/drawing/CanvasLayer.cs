namespace Orvo.Engine;

/// <summary>The layers of the screen from back to front, for drawing and for input alike.</summary>
public enum CanvasLayer
{
    Backdrop,

    /// <summary>What the main camera sees.</summary>
    World,
    Album,
    Sections,
    Selectors,
    InputBlock,
    Popups,
}
