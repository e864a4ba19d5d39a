/*
 * Maps each holder to its wish for silence and passes the combined state to one overlay, which
 * Delay creates when needed and Finish only updates.
 */
namespace Orvo.Suspending;

/// <summary>Keeps the block overlay up while it has holders.</summary>
public sealed class Suspender : ISuspender
{
    private BlockPopupView? delayView;

    /// <summary>Each holder, and whether it asked for silence.</summary>
    public Dictionary<object, bool> Delayer { get; } = new(Generic.ReferenceEqualityComparer.Instance);

    /// <summary>
    /// Also true without holders.
    /// </summary>
    public bool IsSilent => !Delayer.ContainsValue(false);

    public bool IsBlocked => !Delayer.IsEmpty;

    public void Delay(object delayer, bool silentMode = false)
    {
        // A repeated call overwrites the holder's earlier wish, so a single Finish releases it.
        Delayer[delayer] = silentMode;
        if (delayView is not { IsDestroyed: false })
            delayView = BlockPopupView.CreateInstance();
        delayView.Show(IsSilent);
    }

    public void Finish(object delayer)
    {
        Delayer.Remove(delayer);
        if (delayView is not { IsDestroyed: false })
            return;

        if (IsBlocked)
            delayView.Show(IsSilent);
        else
            delayView.Hide();
    }
}
