/*
 * Runs a timed hint that lifts a top corner of the resting album. Start replaces a pending wait
 * with a new one; when it runs out, showCorner picks a side, sets up a flip that is not real and
 * tweens the corner inwards. Stop ends the hint, either handing the lifted corner to a matching
 * drag or sending it back. Once Stop has been told of a drag, Start schedules nothing more.
 */
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Constants;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Helpers;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.ShowCorner;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.CornerShow;

/// <summary>Lifts a corner of the resting album to show that pages can be dragged, until the player has dragged one.</summary>
public sealed class CornerShowManager(
    CornerShowMapping ui,
    AlbumView album,
    PageManager pageManager,
    EdgeHelper edges,
    PageHoldersMapping pageHolders
)
{
    private Routine? routine;
    private showSides showSide;
    private bool wasCornerDraggedOnce;

    private enum showSides
    {
        Right,
        Left,
    }

    /// <summary>
    /// True from the end of the wait until Stop, so also while the corner rests in its lifted
    /// place.
    /// </summary>
    public bool IsShowing { get; private set; }

    /// <summary>Whether the last drag took over the lifted corner, whose flip is set up already.</summary>
    public bool WasShownCornerDragged { get; private set; }

    private FlipMode direction => showSide == showSides.Right ? FlipMode.RightToLeft : FlipMode.LeftToRight;

    public void Start(int pageBIndex, int totalPages)
    {
        routine?.Stop();
        if (!wasCornerDraggedOnce)
            routine = ui.StartTask(showCorner(pageBIndex, totalPages));
    }

    public void Stop(bool isDragging, bool isTopDrag, FlipMode flipMode)
    {
        wasCornerDraggedOnce |= isDragging;
        routine?.Stop();
        // Needs IsShowing before it is reset below. A top drag from the other side does not match,
        // so the lifted corner goes back.
        WasShownCornerDragged = IsShowing && isTopDrag && flipMode == direction;
        if (WasShownCornerDragged)
        {
            var leaf = pageHolders.LeafFor(direction);
            pageManager.ActivatePageSlotsInHolder(leaf.Flap);
            pageManager.ActivatePageSlotsInHolder(leaf.Revealed);
        }
        else if (IsShowing && showSide == showSides.Right)
        {
            album.ConfigBackFromRightToLeft();
        }
        else if (IsShowing)
        {
            album.ConfigBackFromLeftToRight();
        }

        IsShowing = false;
    }

    private IEnumerator showCorner(int pageBIndex, int totalPages)
    {
        // A Stop during this wait finds IsShowing still false and has no corner to put back.
        yield return Wait.Seconds(ui.ShowCornerTimeout);
        IsShowing = true;

        // Between the ends of the album the side stays as it was.
        if (pageBIndex <= 2 && pageBIndex < totalPages)
            showSide = showSides.Right;
        else if (pageBIndex >= totalPages - 2)
            showSide = showSides.Left;

        var isRight = showSide == showSides.Right;
        var corner = isRight
            ? edges.GetRightEdgeWithOffset(DragPosition.Top)
            : edges.GetLeftEdgeWithOffset(DragPosition.Top);
        if (isRight)
            album.StartRightToLeftFlip(corner.XY(), DragPosition.Top, isRealFlip: false);
        else
            album.StartLeftToRightFlip(corner.XY(), DragPosition.Top, isRealFlip: false);

        // The amount is unsigned: by default the right corner moves by (-150, -100) and the left
        // by (150, -100), both towards the spine and down.
        var lift = ui.ShowCornerAmmount * new Vector2(isRight ? -1 : 1, -1);
        album.TweenTo(corner + lift.WithZ(), ui.ShowCornerTime, ui.TweenEase, null);
    }
}
