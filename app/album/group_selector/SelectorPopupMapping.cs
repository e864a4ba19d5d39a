namespace Ostralbum.Scenes.Dashboard.Views.GroupSelector;

/// <summary>The frame that the selectors' popups share.</summary>
public abstract class SelectorPopupMapping : ViewMapping
{
    public CanvasGroup Dialog = null!;
    public CanvasGroup Backdrop = null!;
    public Button[] CloseButtons = [];
}
