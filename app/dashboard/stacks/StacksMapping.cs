/*
 * Holds what `StacksLayout` builds: the dialog, its close button and one `MoveModeMapping` for
 * each variant.
 */
using Ostralbum.Scenes.Dashboard.Views.Stacks;

namespace Ostralbum.Scenes.Dashboard.Views;

public sealed class StacksMapping : ViewMapping
{
    public CanvasGroup Dialog = null!;
    public Button CloseButtons = null!;
    public MoveModeMapping Temp = null!;
    public MoveModeMapping Swap = null!;
}
