using Orvo.EngineExtensions;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Constants;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album;

/// <summary>
/// <see cref="LeftNext"/> and <see cref="RightNext"/> show the open spread. <see cref="Left"/> and <see cref="Right"/>
/// are the faces of a turning leaf: the first always shows a right-hand page, the second a left-hand one.
/// </summary>
public sealed class PageHoldersMapping : ViewMapping
{
    /// <summary>Masks both faces of the leaf along the fold.</summary>
    public OrvoCanvasGo TurnPageHolder = null!;
    public Node PreloadedPages = null!;
    public PageHolderMapping Left = null!;
    public PageHolderMapping LeftNext = null!;
    public PageHolderMapping Right = null!;
    public PageHolderMapping RightNext = null!;

    public Leaf LeafFor(FlipMode mode) =>
        mode == FlipMode.RightToLeft ? new Leaf(Left, Right, RightNext, 1) : new Leaf(Right, Left, LeftNext, -1);
}
