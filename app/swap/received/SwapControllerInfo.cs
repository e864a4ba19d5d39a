namespace Ostralbum.Swap.Models;

/// <summary>The swaps that wait for the player, oldest first.</summary>
public sealed class SwapControllerInfo
{
    public List<SwapInfo> ReceivedSwaps { get; } = [];
    public bool HasReceivedSwaps => !ReceivedSwaps.IsEmpty;
}
