using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Constants;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Helpers;

/// <summary>The geometry of a sheet of paper that is bound at the spine and folded over.</summary>
public sealed class PageCalculationsHelper(AlbumDimensions dimensions)
{
    private readonly EdgeHelper edges = new(dimensions);

    /// <summary>How near the held point can come to the follow point without tearing the page off the spine.</summary>
    public Vector3 CalcPageDragPoint(string? position, Vector3 followPoint)
    {
        if (position != DragPosition.Middle)
        {
            var alongBorder = tether(followPoint, getSpineForWidth(position), dimensions.PageWidth);
            return tether(alongBorder, getSpineForDiagonal(position), dimensions.PageDiagonal);
        }

        followPoint.X = Math.Clamp(followPoint.X, dimensions.MiddleLeftEdge.X, dimensions.MiddleRightEdge.X);
        var fartherEnd = followPoint.Y >= 0 ? dimensions.BottomSpine : dimensions.TopSpine;
        return tether(followPoint, fartherEnd, dimensions.HalfPageDiagonal);
    }

    /// <summary>The fold is the perpendicular bisector between the held point and the place where it rested.</summary>
    public ClipValues CalcClipValues(FlipMode mode, string? position, Vector3 pageDragPoint)
    {
        var edge = edges.GetStartEdge(mode, position);
        var middle = (edge + pageDragPoint) / 2;
        var normal = mode == FlipMode.RightToLeft ? edge - pageDragPoint : pageDragPoint - edge;

        // The angle comes from the normal: the fold's own two points coincide when the page is pulled level.
        var tilt = MathF.Atan2(normal.Y, Math.Abs(normal.X));
        var crossing = middle.X - MathF.Tan(tilt) * (edge.Y - middle.Y);
        var spine = getSpineForWidth(position);
        var degrees = float.RadiansToDegrees(tilt);
        var clipAngle =
            mode == FlipMode.LeftToRight ? degrees + 90
            : degrees > 0 ? degrees + 270
            : degrees - 90;
        return new ClipValues(new Vector3(normalizeT1X(crossing, edge, spine), spine.Y, 0), clipAngle);
    }

    private static Vector3 tether(Vector3 point, Vector3 anchor, float length)
    {
        var offset = (point - anchor).XY();
        return offset.Length() <= length ? point : anchor + (Vector2.Normalize(offset) * length).WithZ();
    }

    private static float normalizeT1X(float t1, Vector3 corner, Vector3 spine) =>
        corner.X < spine.X ? Math.Min(t1, spine.X) : Math.Max(t1, spine.X);

    private Vector3 getSpineForWidth(string? position) =>
        DragPosition.Choose(position, dimensions.TopSpine, dimensions.MiddleSpine, dimensions.BottomSpine);

    private Vector3 getSpineForDiagonal(string? position) =>
        DragPosition.Choose(position, dimensions.BottomSpine, dimensions.MiddleSpine, dimensions.TopSpine);
}
