using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Constants;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Helpers;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album;

// Setting a flip up, drawing its curl, and putting the holders back afterwards.
public sealed partial class AlbumView
{
    // The frame that lands a turn draws the whole book afresh, and the next paints the picture of what lies still; the
    // pages around the new spread are loaded, dropped and painted ahead only after those two.
    private const int FramesBeforeLoadingAfterTurn = 2;

    private FlipMode flipMode;
    private string dragPosition = DragPosition.Bottom;

    // The first drives the curl; the second is as near to it as the paper gets.
    private Vector3 followPoint;
    private Vector3 pageDragPoint;

    // Fills the page cache after a turn, or for one under way.
    private Routine? preloading;
    private Routine? building;

    /// <param name="isRealFlip">False for a mere peek, which nobody is told of and which shows no stickers.</param>
    public void StartRightToLeftFlip(Vector2 pointer, string position, bool isRealFlip)
    {
        if (currentPageBIndex >= totalPages)
            return;

        setUpFlip(FlipMode.RightToLeft, position, isRealFlip);
        shadows.SetRightToLeftShadowPivots(position);
        shadows.ActivateRightPageFrontShadow(true);
        shadows.ActivateLeftPageBackShadow(true);
        shadows.ActivateRightNextPageShadow(pageManager.PageIsInHolder(holders.RightNext));

        // Under the pointer, the flap starts at the edge and glides to it.
        UpdateRightToLeftFlip(isDragging ? edges.GetRightEdgeWithOffset(position) : pointer.WithZ());
    }

    /// <inheritdoc cref="StartRightToLeftFlip"/>
    public void StartLeftToRightFlip(Vector2 pointer, string position, bool isRealFlip)
    {
        if (currentPageBIndex <= 0)
            return;

        setUpFlip(FlipMode.LeftToRight, position, isRealFlip);
        shadows.SetLeftToRightShadowPivots(position);
        shadows.ActivateLeftPageFrontShadow(true);
        shadows.ActivateRightPageBackShadow(true);
        shadows.ActivateLeftNextPageShadow(pageManager.PageIsInHolder(holders.LeftNext));
        UpdateLeftToRightFlip(isDragging ? edges.GetLeftEdgeWithOffset(position) : pointer.WithZ());
    }

    /// <summary>Draws the flip that is set up for a new follow point. It only moves things, and so costs no layout.</summary>
    public void UpdateRightToLeftFlip(Vector3 point)
    {
        curl(point);
        shadows.UpdateRightToLeftShadows(point, dragPosition, flipMode);
    }

    /// <inheritdoc cref="UpdateRightToLeftFlip"/>
    public void UpdateLeftToRightFlip(Vector3 point)
    {
        curl(point);
        shadows.UpdateLeftToRightShadows(point, dragPosition, flipMode);
    }

    /// <summary>Completes the flip at once.</summary>
    public void ReleasePageInstantly()
    {
        isDragging = false;
        updateFlip(edges.GetEndEdge(flipMode, dragPosition));
        afterFlip();
    }

    /// <summary>Undoes the flip at once.</summary>
    public void ConfigBackFromRightToLeft() => layPageBack(FlipMode.RightToLeft);

    /// <inheritdoc cref="ConfigBackFromRightToLeft"/>
    public void ConfigBackFromLeftToRight() => layPageBack(FlipMode.LeftToRight);

    private void updateFlip(Vector3 point)
    {
        if (flipMode == FlipMode.RightToLeft)
            UpdateRightToLeftFlip(point);
        else
            UpdateLeftToRightFlip(point);
    }

    private void curl(Vector3 point)
    {
        followPoint = point;
        pageDragPoint = pageCalculations.CalcPageDragPoint(dragPosition, point);
        var fold = pageCalculations.CalcClipValues(flipMode, dragPosition, pageDragPoint);
        var leaf = holders.LeafFor(flipMode);
        var tilt = fold.ClipAngle + 90 * leaf.Side;

        place(holders.TurnPageHolder.RectTr, fold.T1, tilt);
        place(ui.NextPageClip, fold.T1, tilt);

        place(leaf.Flap.Self.RectTr, pageDragPoint, flapAngle(fold, leaf.Side));
        var restingPlace = leaf.Side > 0 ? dimensions.BottomSpine : dimensions.BottomLeftEdge;
        place(leaf.Flat.Self.RectTr, restingPlace, 0);
        place(leaf.Revealed.Self.RectTr, restingPlace, 0);

        // Drawing the two pages before they show would paint their art on this thread, while others are still at it.
        var isLifted = Vector3.Distance(pageDragPoint, edges.GetStartEdge(flipMode, dragPosition)) > 1;
        leaf.Flap.Sheet.Alpha = leaf.Revealed.Sheet.Alpha = isLifted ? 1 : 0;
    }

    // The flap's border runs from the held point to where the fold meets that border; a left-hand flap is held by its
    // right edge, so it points the other way. A page pulled level lies flat.
    private float flapAngle(ClipValues fold, int side)
    {
        var along = fold.T1 - pageDragPoint;
        if (along.Y == 0)
            return 0;
        return float.RadiansToDegrees(MathF.Atan2(along.Y, along.X)) - (side > 0 ? 0 : 180);
    }

    // The mode is that of the flip being undone: a drag that lays a hinted corner back has already set its own.
    private void layPageBack(FlipMode mode)
    {
        var isForward = mode == FlipMode.RightToLeft;
        endFlip(mode, passFromRight: !isForward, passFromLeft: isForward);
        pageManager.PreparePictures();
    }

    private void setUpFlip(FlipMode mode, string position, bool isRealFlip)
    {
        if (isRealFlip)
            Signals.PageFlipStartSignal.Dispatch();
        flipMode = mode;
        dragPosition = position;

        var leaf = holders.LeafFor(mode);
        var outerEdge = leaf.Side > 0 ? 1 : 0;
        ui.NextPageClip.Pivot = new Vector2(1 - outerEdge, pivots.GetNextPageYPivot(position));
        holders.TurnPageHolder.RectTr.Pivot = new Vector2(outerEdge, pivots.GetTurnPageYPivot(position));
        leaf.Flap.Self.RectTr.Pivot = new Vector2(1 - outerEdge, pivots.GetGrabbedPageYPivot(position));
        leaf.Flat.Self.RectTr.Pivot = Vector2.Zero;
        leaf.Flat.Self.RectTr.MoveToBack();
        leaf.Flat.Self.Go.Active = leaf.Flap.Self.Go.Active = true;
        leaf.Revealed.Self.SetParent(ui.NextPageClip, worldPositionStays: true);

        var openPage = leaf.Side > 0 ? currentPageBIndex : currentPageBIndex - 1;
        if (pageManager.PageIsInHolder(leaf.Revealed))
            pageManager.PassPage(leaf.Revealed, leaf.Flat);
        else
            show(leaf.Flat, openPage, true);
        show(leaf.Flap, openPage + leaf.Side, isRealFlip);
        show(leaf.Revealed, openPage + 2 * leaf.Side, isRealFlip);
        shadows.UpdateOcclusionShadows();
    }

    private bool isTurningForward => flipMode == FlipMode.RightToLeft;

    private void afterFlip()
    {
        var isForward = isTurningForward;
        var page = currentPageBIndex = pageAfterTurn;
        endFlip(flipMode, passFromRight: isForward, passFromLeft: !isForward);
        startCornerShow();
        Signals.PageFlippedSignal.Dispatch(GetCurrentPageA, GetCurrentPageB);
        preload(
            () => pageManager.PreloadSurroundingPages(page),
            then: () =>
            {
                paintAheadOnwards(page, isForward);
                Signals.PagesAroundLoadedSignal.Dispatch();
            },
            framesBefore: FramesBeforeLoadingAfterTurn
        );
    }

    // The right-hand page of the spread that the turn under way opens.
    private int pageAfterTurn => currentPageBIndex + (isTurningForward ? 2 : -2);

    // The pages around the spread that the turn under way opens, which need to be loaded, and their pictures made,
    // before the next turn. Those that a drag has already loaded are not loaded again.
    private void loadPagesOfTurn(Action? then = null)
    {
        var page = pageAfterTurn;
        preload(() => pageManager.LoadSurroundingPages(page), then);
    }

    // Loading a page takes a millisecond or two, so no frame is given more than one. It starts at the end of this
    // frame, or of the one that many frames later.
    private void preload(Func<Generic.IEnumerable<int>> loading, Action? then = null, int framesBefore = 0)
    {
        preloading?.Stop();
        if (!isClosing)
            preloading = StartTask(loadAtEndOfFrame(loading, then, framesBefore));
    }

    private static IEnumerator loadAtEndOfFrame(Func<Generic.IEnumerable<int>> loading, Action? then, int framesBefore)
    {
        yield return endsOfFrames(framesBefore + 1);
        foreach (var _ in loading())
            yield return Wait.EndOfFrame;
        then?.Invoke();
    }

    // Waits for the end of this frame and of the ones after it, that many ends in all.
    private static IEnumerator endsOfFrames(int count)
    {
        for (var end = 0; end < count; end++)
            yield return Wait.EndOfFrame;
    }

    // The page beneath the leaf and the leaf's other face, which a turn onwards lifts and reveals. The first lies
    // beneath the leaf, the second lands across the spine.
    private void paintAheadOnwards(int page, bool isForward)
    {
        var (openPage, side) = isForward ? (page, 1) : (page - 1, -1);
        var (beneathLeaf, acrossSpine) = isForward
            ? (holders.RightNext, holders.LeftNext)
            : (holders.LeftNext, holders.RightNext);
        pageManager.PaintAhead(openPage + 2 * side, restsIn: beneathLeaf);
        pageManager.PaintAhead(openPage + side, restsIn: acrossSpine);
    }

    private void endFlip(FlipMode mode, bool passFromRight, bool passFromLeft)
    {
        var leaf = holders.LeafFor(mode);
        var revealed = leaf.Revealed.Self.RectTr;
        revealed.SetParent(ui.AlbumPanel);
        revealed.MoveToBack();
        revealed.LocalPosition = leaf.Side > 0 ? dimensions.BottomSpine : dimensions.BottomLeftEdge;
        revealed.LocalRotation = Quaternion.Identity;
        leaf.Flap.Sheet.Alpha = leaf.Revealed.Sheet.Alpha = 1;

        updateNextPages(passFromRight, passFromLeft);
        pageManager.ClearPage(leaf.Flat);
        pageManager.ClearPage(leaf.Flap);
        leaf.Flat.Self.Go.Active = leaf.Flap.Self.Go.Active = false;
        shadows.DeactivatePageShadows();
    }

    private void updateNextPages(bool passFromRight, bool passFromLeft)
    {
        if (passFromRight)
            pageManager.PassPage(holders.Right, holders.LeftNext);
        else
            show(holders.LeftNext, currentPageBIndex - 1, true);

        if (passFromLeft)
            pageManager.PassPage(holders.Left, holders.RightNext);
        else
            show(holders.RightNext, currentPageBIndex, true);

        shadows.UpdateOcclusionShadows();
    }

    private void show(PageHolderMapping holder, int index, bool activateSlots) =>
        pageManager.AddPage(holder, pages.HasItemAt(index), index, activateSlots);

    // Poses a node in the panel's space, whichever mask it is in.
    private void place(Node node, Vector3 position, float degrees)
    {
        node.Position = ui.AlbumPanel.ToWorld(position);
        node.Rotation = ui.AlbumPanel.Rotation * Euler.ToRotation(new Vector3(0, 0, degrees));
    }
}
