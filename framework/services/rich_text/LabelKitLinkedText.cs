/*
 * Keeps the link under the pointer colored and dispatches its id on a click. The pointer handlers
 * for entering, leaving, pressing and releasing just set flags; OnLateUpdate reads them each
 * frame, looks up the link and recolors it. The link found is kept in coloredLink, which also
 * decides the cursor. A change of text puts all of this back to the default state through
 * resetLinks.
 */
namespace Orvo.UI;

/// <summary>Makes the links of the label on its node answer the pointer, and reports clicks on them by their ids.</summary>
public sealed class LabelKitLinkedText
    : Component,
        IHoverHandler,
        IPressHandler,
        IClickHandler,
        IClickRelay,
        ICursorSource
{
    private Label text = null!;
    private TextLink? coloredLink;
    private bool isHovering;
    private bool isDown;

    public Signal<string> ClickSignal { get; } = new();

    public Color DefaultColor { get; set; } = new(0, 0, 1);

    public Color HoverColor { get; set; } = Color.Black;

    public Color PressColor { get; set; } = new(1, 0, 0);

    public CursorShape Cursor => coloredLink is null ? CursorShape.Arrow : CursorShape.Hand;

    public void OnPointerEnter(PointerEvent pointer) => isHovering = true;

    public void OnPointerExit(PointerEvent pointer) => isHovering = false;

    public void OnPointerDown(PointerEvent pointer) => isDown = true;

    public void OnPointerUp(PointerEvent pointer) => isDown = false;

    /// <summary>
    /// A click beside the links finds no id and dispatches nothing.
    /// </summary>
    public void OnClick(PointerEvent pointer)
    {
        if (ReceiverAt(pointer.Position) is string id)
            ClickSignal.Dispatch(id);
    }

    /// <returns>The id of the link at the point, which a click kept while the text changed must still find there.</returns>
    public object? ReceiverAt(Vector2 screenPoint) => text.LinkAt(screenPoint)?.Id;

    protected override void OnWake()
    {
        text = Require<Label>();
        text.Markup = true;
        text.TakesHits = true;
    }

    protected override void OnEnable()
    {
        text.TextChanged += resetLinks;
        // The handler is detached while the component is disabled, so a text set in that time gets
        // its default colors here.
        resetLinks();
    }

    protected override void OnDisable() => text.TextChanged -= resetLinks;

    protected override void OnLateUpdate()
    {
        // A press keeps the lookup going after the pointer has left the label, until the release
        // clears isDown.
        var link = isHovering || isDown ? text.LinkAt(Mouse.Position) : null;
        // The previous link gets its default color back before the new one is colored, or it would
        // stay highlighted once the pointer had moved on.
        if (coloredLink is not null && coloredLink != link)
            text.SetLinkColor(coloredLink, DefaultColor);
        coloredLink = link;
        if (link is not null)
            text.SetLinkColor(link, isDown ? PressColor : HoverColor);
    }

    private void resetLinks()
    {
        foreach (var link in text.Links)
            text.SetLinkColor(link, DefaultColor);
        // The remembered link belongs to the old text and must not be recolored. With both flags
        // cleared, highlighting resumes at the next enter or press.
        coloredLink = null;
        isHovering = isDown = false;
    }
}
