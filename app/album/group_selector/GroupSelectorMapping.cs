/*
 * Adds to the common popup frame the scrolling grid and the cell template that GroupSelectorView
 * fills it from.
 */
namespace Ostralbum.Scenes.Dashboard.Views.GroupSelector;

public sealed class GroupSelectorMapping : SelectorPopupMapping
{
    public ScrollView GroupScrollRect = null!;
    public Node GroupHolder = null!;
    public Template GroupPrefab = null!;
}
