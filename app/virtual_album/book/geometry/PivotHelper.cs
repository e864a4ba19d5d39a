using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Constants;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Helpers;

/// <summary>The vertical pivots of the rectangles that swing with a fold, so that each reaches across the page.</summary>
public sealed class PivotHelper(AlbumDimensions dimensions)
{
    public float GetNextPageYPivot(string? position) => DragPosition.Choose(position, 0.88f, 0.5f, 0.12f);

    public float GetTurnPageYPivot(string? position) => DragPosition.Choose(position, 0.65f, 0.5f, 0.35f);

    public float GetGrabbedPageYPivot(string? position) => DragPosition.Choose(position, 1, 0.5f, 0);

    public float GetShadowYPivot(string? position)
    {
        var overhang = dimensions.PageWidth / 2 / dimensions.ShadowHeight;
        return DragPosition.Choose(position, 1 - overhang, 0.5f, overhang);
    }
}
