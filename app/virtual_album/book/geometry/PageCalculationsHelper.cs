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
        var middle = (pageDragPoint + edge) / 2;

        // Taken through the angle, so that an upright segment gives a large slope rather than a division by zero.
        var slope = MathF.Tan(MathF.Atan2(edge.Y - middle.Y, edge.X - middle.X));
        var crossing = middle.X - slope * (edge.Y - middle.Y);
        var spine = getSpineForWidth(position);
        var t1 = new Vector3(normalizeT1X(crossing, edge, spine), spine.Y, 0);

        // A page pulled level with its resting point gives the line to T1 no direction: its fold is upright.
        if (pageDragPoint.Y == edge.Y)
            return new ClipValues(t1, mode == FlipMode.RightToLeft ? -90 : 90);

        var clipAngle = float.RadiansToDegrees(MathF.Atan2(spine.Y - middle.Y, t1.X - middle.X));
        if (mode == FlipMode.LeftToRight)
            clipAngle = (clipAngle + 180) % 180;
        else if (clipAngle > -90)
            clipAngle += 180;
        return new ClipValues(t1, clipAngle);
    }

    private static Vector3 tether(Vector3 point, Vector3 anchor, float length)
    {
        var offset = (point - anchor).XY();
        return offset.Length() <= length ? point : anchor + (Vector2.Normalize(offset) * length).WithZ();
    }

    // The fold cannot cross the border beyond the spine.
    private static float normalizeT1X(float t1, Vector3 corner, Vector3 spine) =>
        (t1 > spine.X && corner.X < spine.X) || (t1 < spine.X && spine.X < corner.X) ? spine.X : t1;

    private Vector3 getSpineForWidth(string? position) =>
        DragPosition.Choose(position, dimensions.TopSpine, dimensions.MiddleSpine, dimensions.BottomSpine);

    private Vector3 getSpineForDiagonal(string? position) =>
        DragPosition.Choose(position, dimensions.BottomSpine, dimensions.MiddleSpine, dimensions.TopSpine);
}
