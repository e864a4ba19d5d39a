/*
 * Adds the grid, its cell template and the legend to the inherited popup parts, all filled in by
 * StickerSelectorLayout.Build.
 */
using Ostralbum.Scenes.Dashboard.Views.GroupSelector;

namespace Ostralbum.Scenes.Dashboard.Views.StickerSelector;

public sealed class StickerSelectorMapping : SelectorPopupMapping
{
    public ScrollView StickerScrollRect = null!;
    public Node StickerHolder = null!;
    public Template StickerPrefab = null!;

    /// <summary>Explains the album's markers.</summary>
    public Node Legend = null!;
}
