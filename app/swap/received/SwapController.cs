/*
 * Keeps the list of matched swaps and the sticker stacks in step with the server. Init subscribes
 * to two messages: the init reply replaces the whole list, while a pushed swap is appended to it.
 * ExecuteSwap sends one swap off, and only its success callback books the received stickers, drops
 * the swap and raises SwapExecutedSignal. A refusal just raises ExecutionErrorSignal and changes
 * nothing here.
 */
using Ostralbum.Swap.Mapper;
using Ostralbum.Swap.Models;
using Ostralbum.Swap.Rpc;

namespace Ostralbum.Swap.Controllers;

/// <summary>Given stickers leave the swap stack when a swap is pushed; received ones arrive when it is executed.</summary>
public sealed class SwapController : ISwapController
{
    private readonly SwapMapper mapper = new();

    [Inject]
    public ITracker Tracker { get; set; } = null!;

    [Inject]
    public IApi Api { get; set; } = null!;

    [Inject]
    public IStackController StackController { get; set; } = null!;

    [Inject]
    public ExecuteSwap ExecuteSwapRpcCall { get; set; } = null!;

    [Inject]
    public IStickerRepository StickerRepository { get; set; } = null!;

    public SwapControllerInfo Info { get; } = new();
    public Signal<Error> ExecutionErrorSignal { get; } = new();
    public Signal<SwapInfo> ReceivedSwapSignal { get; } = new();
    public Signal<ExecutedSwapInfo> SwapExecutedSignal { get; } = new();

    [PostConstruct]
    public void Init()
    {
        Api.Dispatcher.AddSubscriber(Message.Basic.Init, setReceivedSwaps);
        Api.Dispatcher.AddSubscriber(Message.Swap.ReceivedSwap, onReceivedSwaps);
    }

    public void ExecuteSwap(SwapInfo? swap)
    {
        if (swap is not null)
            ExecuteSwapRpcCall.Execute(swap, executed => onExecutedSwap(swap, executed), ExecutionErrorSignal.Dispatch);
    }

    // The stacks that come with the same reply lack the given stickers already.
    private void setReceivedSwaps(ApiResponse response)
    {
        // A reply without the key leaves the list as it is; a present but empty one clears it.
        if (response.Data.Get("received_swaps") is null)
            return;

        Info.ReceivedSwaps.Clear();
        foreach (var swap in Reader.Lists.OfType(response.Data, "received_swaps", mapper))
        {
            Info.ReceivedSwaps.Add(swap);
            ReceivedSwapSignal.Dispatch(swap);
        }
    }

    private void onReceivedSwaps(ApiResponse response)
    {
        // A failed push carries no swap to add, and no sticker may leave the stack for it.
        if (response.HasError)
            return;

        var swap = mapper.Read(response.Data);
        Info.ReceivedSwaps.Add(swap);
        // Done before the signal, so that its listeners already find the stack without the given
        // stickers.
        StackController.Info.RemoveStickersFromStack(AppConfig.Stacks.CreateSwapRequestsFrom, swap.given);
        ReceivedSwapSignal.Dispatch(swap);
    }

    private void onExecutedSwap(SwapInfo swap, ExecutedSwapInfo executed)
    {
        receive(swap.received);
        Info.ReceivedSwaps.Remove(swap);
        executed.bonuses.ForEach(bonus => receive(bonus.sticker_ids));
        // Raised after the received and bonus stickers are booked and the swap is gone, so
        // listeners see the final state.
        SwapExecutedSignal.Dispatch(executed);
        Tracker.ExecuteSwap();
    }

    // A stack cannot be drawn with a sticker on it that the catalogue lacks.
    private void receive(List<long> ids) =>
        StackController.Info.AddStickersToStack(
            AppConfig.Stacks.AddReceivedStickersTo,
            ids.FindAll(id => StickerRepository.Get(id) is not null)
        );
}
