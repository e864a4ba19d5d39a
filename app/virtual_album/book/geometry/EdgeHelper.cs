using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Constants;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Helpers;

/// <summary>The points of the outer edges at which a page can be held.</summary>
public sealed class EdgeHelper(AlbumDimensions dimensions)
{
    /// <summary>A curl that starts this far inside the page has a direction from its first frame.</summary>
    public const float MagicEdgeOffset = 0.001f;

    public Vector3 GetRightEdge(string? position) =>
        DragPosition.Choose(position, dimensions.TopRightEdge, dimensions.MiddleRightEdge, dimensions.BottonRightEdge);

    public Vector3 GetLeftEdge(string? position) =>
        DragPosition.Choose(position, dimensions.TopLeftEdge, dimensions.MiddleLeftEdge, dimensions.BottomLeftEdge);

    public Vector3 GetRightEdgeWithOffset(string? position) => GetRightEdge(position) + inwards(-1, position);

    public Vector3 GetLeftEdgeWithOffset(string? position) => GetLeftEdge(position) + inwards(1, position);

    /// <summary>Where the held point lies before the flip.</summary>
    public Vector3 GetStartEdge(FlipMode mode, string? position) =>
        mode == FlipMode.RightToLeft ? GetRightEdge(position) : GetLeftEdge(position);

    /// <summary>Where the held point lies after the flip.</summary>
    public Vector3 GetEndEdge(FlipMode mode, string? position) =>
        mode == FlipMode.RightToLeft ? GetLeftEdge(position) : GetRightEdge(position);

    private static Vector3 inwards(int x, string? position) =>
        new Vector3(x, DragPosition.Choose(position, -1, 0, 1), 0) * MagicEdgeOffset;
}
