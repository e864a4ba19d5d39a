using Orvo.EngineExtensions;
using Ostralbum.Models.VirtualAlbum;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album;

// Opening, closing, and flips to a chosen spread.
public sealed partial class AlbumView
{
    private const float FlightDuration = 1;
    private const float MoveDuration = 0.3f;

    private TransformValues inTransformValues = null!;
    private TransformValues? outTransformValues;
    private bool isClosing;

    /// <summary>Shows the album closed on its cover.</summary>
    public void Prepare(AlbumWithPages albumWithPages)
    {
        if (!Node.Active)
        {
            Node.Active = true;
            ui.Tweener.SetLocalTransformValues(inTransformValues);
        }
        preloading?.Stop();
        pages = albumWithPages.Pages;
        pageManager.Prepare(pages);
        building?.Stop();
        building = StartTask(buildViews());
        currentPageBIndex = 0;
        updateNextPages(passFromRight: false, passFromLeft: false);
        isClosing = false;
        startCornerShow();
    }

    /// <summary>Shows the closed album in the place of a screen's picture of it. It flies from there, and back.</summary>
    public void ActivateWithTweenTransformValues(TransformValues outValues)
    {
        Node.Active = true;
        outTransformValues = outValues;
        ui.Tweener.SetTransformValues(outValues);
    }

    public void Deactivate()
    {
        outTransformValues = null;
        ui.Dialog.Node.LocalPosition = Vector3.Zero;
        Node.Active = false;
    }

    /// <summary>Input is blocked from this call until the step has been played.</summary>
    /// <remarks>
    /// While a flip without a hand is still turning, such as the opening one when the player leaves at once, this
    /// flip is set up only once that one has ended: setting it up now would drop the pages that are being turned.
    /// </remarks>
    public IQueueable BuildFlipTo(Page? nextPageA, Page? nextPageB)
    {
        if (autoflip.IsFlipping)
            return buildFlipAfterTurn(nextPageA, nextPageB);

        var target =
            nextPageA is null ? 0
            : nextPageB is null ? totalPages
            : pages.IndexOf(nextPageB);

        // The keyboard can ask for a flip while the mouse holds a page.
        if (isDragging)
            layPageBack(flipMode);
        isDragging = false;
        stopCornerShow(flipMode, dragPosition);
        preloading?.Stop();
        pageManager.DeleteNonVisiblePages(currentPageBIndex, target);
        Suspender.Delay(this, silentMode: true);
        return Q.Script(autoflip.BuildFlip(currentPageBIndex, target), Q.Delegation(() => Suspender.Finish(this)));
    }

    private IQueueable buildFlipAfterTurn(Page? nextPageA, Page? nextPageB)
    {
        // The turning flip lets go of the block when it ends, and this one takes it over.
        var waiting = new DelayObject("WaitForTurnedPage");
        Suspender.Delay(waiting, silentMode: true);
        return Q.ScriptOf(
            this,
            Q.Yielding(untilTurned()),
            this.WhileAlive(() =>
            {
                var flip = BuildFlipTo(nextPageA, nextPageB);
                Suspender.Finish(waiting);
                return flip;
            })
        );
    }

    private IEnumerator untilTurned()
    {
        while (autoflip.IsFlipping && IsAlive)
            yield return null;
    }

    public IQueueable BuildAlbumInTransition(Page? startPageA, Page? startPageB) =>
        Q.Parallel(
            BuildFlipTo(startPageA, startPageB),
            outTransformValues is null
                ? CanvasGroupTransitions.Move.In(ui.Dialog, Vector3.UnitY, MoveDuration)
                : buildAlbumTransition(inTransformValues)
        );

    /// <summary>An album that flies back to a picture stays there until that screen deactivates it.</summary>
    public IQueueable BuildAlbumOutTransition() =>
        outTransformValues is { } picture
            ? Q.Parallel(buildClose(), buildAlbumTransition(picture))
            : Q.Script(
                Q.Parallel(buildClose(), CanvasGroupTransitions.Move.Out(ui.Dialog, Vector3.UnitY, MoveDuration)),
                Q.Delegation(Deactivate)
            );

    private IQueueable buildClose()
    {
        var markClosing = Q.Delegation(() => isClosing = true);
        return pages.IsEmpty
            ? markClosing
            : Q.Script(markClosing, BuildFlipTo(null, pages[0]), Q.Delegation(removePagesAfterCover));
    }

    private void removePagesAfterCover()
    {
        building?.Stop();
        pageManager.RemoveAllPagesAfterCover();
    }

    // One view a frame, as a turn loads its pages. What they leave in the young generation is collected as the album
    // opens, so that the turns start with room for what they allocate.
    private IEnumerator buildViews()
    {
        foreach (var _ in pageManager.BuildViews())
            yield return Wait.EndOfFrame;
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
    }

    private IQueueable buildAlbumTransition(TransformValues values) =>
        Q.Tween(
            new TweenSequence()
                .Insert(0, ui.Tweener.KillTweens)
                .Insert(0, ui.Tweener.MoveTo(values.Position, FlightDuration))
                .Insert(0, ui.Tweener.RotateTo(values.Rotation, FlightDuration))
                .Insert(0, ui.Tweener.ScaleTo(values.LocalScale, FlightDuration))
        );
}
