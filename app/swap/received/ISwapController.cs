using Ostralbum.Swap.Models;

namespace Ostralbum.Swap.Controllers;

/// <summary>Keeps the swaps that the server has matched, and executes them one at a time.</summary>
public interface ISwapController
{
    SwapControllerInfo Info { get; }

    /// <summary>The server refused an execution. The swap stays in the list.</summary>
    Signal<Error> ExecutionErrorSignal { get; }

    /// <summary>A swap has joined the list. Nothing is raised when one leaves it.</summary>
    Signal<SwapInfo> ReceivedSwapSignal { get; }

    /// <summary>An execution succeeded, and its stickers are on the stack.</summary>
    Signal<ExecutedSwapInfo> SwapExecutedSignal { get; }

    void ExecuteSwap(SwapInfo? swap);
}
