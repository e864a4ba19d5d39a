/*
 * Groups the nodes of one page holder, so that a Leaf can assign whole holders to roles.
 */
using Orvo.EngineExtensions;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album;

public sealed class PageHolderMapping : ViewMapping
{
    public OrvoCanvasGo Self = null!;
    public Node Holder = null!;

    /// <summary>The page with its shadows.</summary>
    public CanvasGroup Sheet = null!;
}
