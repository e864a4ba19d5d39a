namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.SingleSlot;

/// <summary>What the empty slot's popup tells its mediator.</summary>
public sealed class SingleSlotSignals
{
    public Signal CloseSignal { get; } = new();
}
