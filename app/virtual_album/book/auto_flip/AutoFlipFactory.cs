using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Constants;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.AutoFlip;

/// <summary>Builds the flips that turn one leaf by themselves and land on any spread.</summary>
public sealed class AutoFlipFactory(AutoFlipMapping ui, AlbumView album, AlbumDimensions albumDimensions)
{
    private const float LongestWaitForPictures = 0.15f;

    /// <summary>A flip has been built and has not ended yet.</summary>
    public bool IsFlipping { get; private set; }

    /// <summary>Sets the flip up at once; the step plays it. Both numbers are indexes of right-hand pages.</summary>
    public IQueueable BuildFlip(int current, int target)
    {
        if (IsFlipping || target == current)
            return Q.Base(true);
        IsFlipping = true;

        var flip = current < target ? buildFlipRightToPage(target) : buildFlipLeftToPage(target);
        return Q.Script(Q.Yielding(waitForPictures()), flip, Q.Delegation(afterflip));
    }

    // After a jump the new pages are still being painted on other threads; showing them now would stall the flip.
    private static IEnumerator waitForPictures()
    {
        var deadline = Clock.RealTime + LongestWaitForPictures;
        while (Textures.IsPreparing && Clock.RealTime < deadline)
            yield return null;
    }

    // The album is told that it lies one leaf short of the target.
    private IQueueable buildFlipRightToPage(int target)
    {
        album.SetCurrentPageBIndex(target - 2);
        return buildFlip(FlipMode.RightToLeft, album.StartRightToLeftFlip, album.UpdateRightToLeftFlip);
    }

    private IQueueable buildFlipLeftToPage(int target)
    {
        album.SetCurrentPageBIndex(target + 2);
        return buildFlip(FlipMode.LeftToRight, album.StartLeftToRightFlip, album.UpdateLeftToRightFlip);
    }

    private IQueueable buildFlip(FlipMode mode, Action<Vector2, string, bool> start, Action<Vector3> update)
    {
        start(getCornerPosition(mode, 0).XY(), DragPosition.Bottom, true);
        return Q.Tween(Tweens.Value(0, 1, ui.FlipDuration, time => update(getCornerPosition(mode, time))).For(album));
    }

    private Vector3 getCornerPosition(FlipMode mode, float time)
    {
        var x = albumDimensions.PageWidth * (2 * ui.HorizontalCurve(time) - 1);
        var y = albumDimensions.BottomSpine.Y + albumDimensions.PageHeight * ui.VerticalCurve(time);
        return new Vector3(mode == FlipMode.RightToLeft ? -x : x, y, 0);
    }

    private void afterflip()
    {
        album.ReleasePageInstantly();
        IsFlipping = false;
    }
}
