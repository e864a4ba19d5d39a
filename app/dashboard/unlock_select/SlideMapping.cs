/*
 * Carries the parts of one slide from UnlockSelectLayout, which creates them, to SlideView.
 */
namespace Ostralbum.Scenes.Dashboard.Views.UnlockSelect;

public sealed class SlideMapping : ViewMapping
{
    public Label Title = null!;
    public Label Info = null!;
    public Label Hint = null!;
    public Label? Use;
    public Button UseButton = null!;
    public Picture Image = null!;
}
