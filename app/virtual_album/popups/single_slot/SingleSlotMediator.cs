/*
 * Connects the album's signal for a selected empty slot with SingleSlotView. One set of listeners
 * waits for the selection as long as the mediator is registered; the other hears the close signal
 * only between open and close.
 */
using Orvo.Gestures;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.SingleSlot;

/// <summary>Opens the popup for an empty slot, and holds swipes off while it is up.</summary>
public sealed class SingleSlotMediator : Mediator
{
    private readonly Listeners earlyListeners = new();
    private readonly Listeners listeners = new();

    [Inject]
    public ISwiping Swiping { get; set; } = null!;

    [Inject]
    public VirtualAlbumSignals VirtualAlbumSignals { get; set; } = null!;

    [Inject]
    public SingleSlotSignals Signals { get; set; } = null!;

    [Inject]
    public SingleSlotView View { get; set; } = null!;

    public override void OnRegister()
    {
        View.Init();
        // Only registered here; open attaches it.
        listeners.Register(Signals.CloseSignal, close);
        earlyListeners.Register(VirtualAlbumSignals.SelectEmptySlotSignal, open).AddAll();
    }

    public override void OnRemove()
    {
        earlyListeners.Clear();
        listeners.Clear();
        // Gives swiping back if the mediator goes while the popup is up.
        Swiping.Finish(this);
    }

    private void open(Slot slot)
    {
        listeners.AddAll();
        Swiping.Delay(this);
        View.Show(slot);
    }

    private void close()
    {
        // Detaches without forgetting the registration, because the next open adds the same
        // listeners again.
        listeners.RemoveAll();
        View.Hide();
        Swiping.Finish(this);
    }
}
