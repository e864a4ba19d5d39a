namespace Ostralbum.Swap.Views.SwapRequests;

/// <summary>What the player asks for in the list of swap requests.</summary>
public sealed class SwapRequestsSignals
{
    public Signal CloseSignal { get; } = new();
    public Signal CompleteAccountSignal { get; } = new();
    public Signal ShowCreateRequestPopupSignal { get; } = new();
    public Signal<Models.SwapRequest> EditOrCreateRequestSignal { get; } = new();
    public Signal<Models.SwapRequest> DeleteRequestSignal { get; } = new();
    public Signal<Models.SwapRequest> ShareRequestSignal { get; } = new();
}
