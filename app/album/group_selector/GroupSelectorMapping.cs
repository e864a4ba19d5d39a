namespace Ostralbum.Scenes.Dashboard.Views.GroupSelector;

public sealed class GroupSelectorMapping : ViewMapping
{
    public CanvasGroup Dialog = null!;
    public CanvasGroup Backdrop = null!;
    public Button[] CloseButtons = [];
    public ScrollView GroupScrollRect = null!;
    public Node GroupHolder = null!;
    public Template GroupPrefab = null!;
}
