/*
 * Carries the section's parts from UnlockSelectLayout.Build to UnlockSelectView.
 */
namespace Ostralbum.Scenes.Dashboard.Views.UnlockSelect;

public sealed class UnlockSelectMapping : ViewMapping
{
    public CanvasGroup Dialog = null!;
    public Button CloseButton = null!;
    public SliderMapping Slider = null!;
}
