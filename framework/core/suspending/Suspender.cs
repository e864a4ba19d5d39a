namespace Orvo.Suspending;

/// <summary>Keeps the block overlay up while it has holders.</summary>
public sealed class Suspender : ISuspender
{
    private readonly Dictionary<object, bool> silentByDelayer = new(Generic.ReferenceEqualityComparer.Instance);
    private BlockPopupView? delayView;

    public bool IsSilent => !silentByDelayer.ContainsValue(false);

    public bool IsBlocked => !silentByDelayer.IsEmpty;

    public void Delay(object delayer, bool silentMode = false)
    {
        silentByDelayer[delayer] = silentMode;
        if (delayView is not { IsDestroyed: false })
            delayView = BlockPopupView.CreateInstance();
        delayView.Show(IsSilent);
    }

    public void Finish(object delayer)
    {
        silentByDelayer.Remove(delayer);
        if (delayView is not { IsDestroyed: false })
            return;

        if (IsBlocked)
            delayView.Show(IsSilent);
        else
            delayView.Hide();
    }
}
