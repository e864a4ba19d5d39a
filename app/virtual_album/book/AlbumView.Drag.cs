using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Constants;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album;

// Turning a page by hand.
public sealed partial class AlbumView
{
    /// <summary>A page that is let go within this many page widths of the spine, or beyond it, turns over.</summary>
    public const float OffsetForFlipForwardFactor = 0.3f;

    private const float FollowsPerSecond = 10;
    private const float MiddleBand = 5;

    // The first frames of a drag lift the leaf and draw the most.
    private const int FramesBeforeLoading = 3;

    private bool isDragging;
    private Tween? currentTween;

    // Waits for a drag to hold, and then loads the pages that its turn would open.
    private Routine? loadingOnceHeld;
    private Routine? loadingForDrag;

    // Whether the drag's loading has finished: the pages of its turn are loaded, and their pictures prepared.
    private bool hasLoadedForDrag;

    private float followXLimit => dimensions.PageWidth / 20;

    public void OnMouseDragRightPage(string position)
    {
        if (currentPageBIndex < totalPages && !isDragging)
            beginDrag(FlipMode.RightToLeft, position, StartRightToLeftFlip);
    }

    public void OnMouseDragLeftPage(string position)
    {
        if (currentPageBIndex > 0 && !isDragging)
            beginDrag(FlipMode.LeftToRight, position, StartLeftToRightFlip);
    }

    public void OnMouseRelease()
    {
        if (!isDragging)
            return;
        isDragging = false;

        var fromSpine = (pageDragPoint.X - dimensions.MiddleSpine.X) * holders.LeafFor(flipMode).Side;
        if (fromSpine > dimensions.PageWidth * OffsetForFlipForwardFactor)
            tweenBack();
        else
            tweenForward();
    }

    /// <summary>Moves the follow point of the flip that is set up.</summary>
    public void TweenTo(Vector3 to, float duration, Ease ease, Action? onFinish) =>
        currentTween = Tweens
            .Value(() => followPoint, updateFlip, to, duration)
            .Eased(ease)
            .OnComplete(onFinish)
            .For(this);

    /// <summary>Takes the longer, the farther the follow point has to go.</summary>
    public void TweenWithDynamicDuration(Vector3 to, Ease ease, Action? onFinish)
    {
        var way = Vector3.Distance(followPoint, to) / dimensions.PageDiagonal;
        TweenTo(to, float.Lerp(ui.FlipFinishMinDuration, ui.FlipFinishMaxDuration, way), ease, onFinish);
    }

    public void ResetTweens() => currentTween?.Kill();

    protected override void OnUpdate()
    {
        if (isDragging && !cornerShow.IsShowing)
            updateFlip(Vector3.Lerp(followPoint, pointer().WithZ(), Math.Min(1, Clock.DeltaTime * FollowsPerSecond)));
    }

    private void beginDrag(FlipMode mode, string position, Action<Vector2, string, bool> startFlip)
    {
        dragPosition = position;
        isDragging = true;
        flipMode = mode;
        stopCornerShow(mode, position);
        if (cornerShow.WasShownCornerDragged)
            Signals.PageFlipStartSignal.Dispatch();
        else
            startFlip(pointer(), position, true);
        loadingOnceHeld?.Stop();
        hasLoadedForDrag = false;
        loadingOnceHeld = StartTask(loadOnceHeld());
    }

    // Most leaves that are lifted are turned over, so the pages that the turn would open start loading once the drag
    // has held for a few frames, while the leaf is still small and cheap to draw, and the frames in which it falls have
    // less to do. A leaf that falls back stops the loading and drops what it loaded.
    private IEnumerator loadOnceHeld()
    {
        yield return endsOfFrames(FramesBeforeLoading);
        if (!isDragging)
            yield break;
        loadPagesOfTurn(then: () => hasLoadedForDrag = true);
        loadingForDrag = preloading;
    }

    private Vector2 pointer() => limitPointerRange(transformPoint(Mouse.Position));

    private Vector2 transformPoint(Vector2 screenPoint) => ui.AlbumPanel.ScreenToLocal(screenPoint);

    private Vector2 limitPointerRange(Vector2 point)
    {
        // Measured towards the edge at which the page started, from which it is always lifted a little.
        var side = holders.LeafFor(flipMode).Side;
        var outwards = Math.Clamp(point.X * side, -dimensions.PageWidth, dimensions.PageWidth - followXLimit);
        if (dragPosition == DragPosition.Middle && outwards >= 0)
            point.Y = float.Lerp(
                point.Y,
                Math.Clamp(point.Y, -MiddleBand, MiddleBand),
                outwards / dimensions.PageWidth
            );
        return point with { X = outwards * side };
    }

    // Once the drag has loaded the pages of the turn, loading them again would find none missing and only prepare the
    // pictures of every loaded page again, which costs the frame that lets go a millisecond.
    private void tweenForward()
    {
        if (!hasLoadedForDrag)
            loadPagesOfTurn();
        settle(edges.GetEndEdge(flipMode, dragPosition), afterFlip);
    }

    private void tweenBack()
    {
        if (preloading == loadingForDrag)
            preloading?.Stop();
        settle(edges.GetStartEdge(flipMode, dragPosition), afterFallingBack);
    }

    private void settle(Vector3 to, Action onFinish)
    {
        Suspender.Delay(this, silentMode: true);
        TweenWithDynamicDuration(
            to,
            ui.TweenEase,
            () =>
            {
                onFinish();
                Suspender.Finish(this);
            }
        );
    }

    private void afterFallingBack()
    {
        layPageBack(flipMode);
        startCornerShow();
        preload(() => pageManager.PreloadSurroundingPages(currentPageBIndex), Signals.PagesAroundLoadedSignal.Dispatch);
    }

    // A corner that peeled off the closing book would take the cover with it.
    private void startCornerShow()
    {
        if (!isClosing)
            cornerShow.Start(currentPageBIndex, totalPages);
    }

    private void stopCornerShow(FlipMode mode, string position)
    {
        ResetTweens();
        cornerShow.Stop(isDragging, isDragging && position == DragPosition.Top, mode);
    }
}
