/*
 * Runs queued show actions one at a time: Enqueue starts one at once if nothing is showing, and
 * Next frees the slot for the following one.
 */
using Orvo.Gestures;

namespace Orvo.Notifications;

/// <summary>The waiting popups of a scene. Swipes are off while one is showing.</summary>
public sealed class PopupQueue : IPopupQueue
{
    private readonly Queue<Action> queuedCalls = [];
    private bool isShowingPopup;

    [Inject]
    public ISwiping Swiping { get; set; } = null!;

    public void Enqueue(Action show)
    {
        queuedCalls.Add(show);
        tryShowNext();
    }

    public void Next()
    {
        isShowingPopup = false;
        Swiping.Finish(this);
        tryShowNext();
    }

    private void tryShowNext()
    {
        if (isShowingPopup || queuedCalls.Dequeue() is not { } show)
            return;
        // Set before show runs, so a popup enqueued from inside it waits its turn.
        isShowingPopup = true;
        Swiping.Delay(this);
        show();
    }
}
