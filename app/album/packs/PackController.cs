/*
 * Sends the requests to open and unlock packs and turns the server's messages into signals. Init
 * subscribes one handler per message; a handler checks for an error where it can get one, then
 * updates Info and dispatches. Answers to opening a pack and stickers received otherwise meet in
 * announceStickers. Info holds the count of unopened packs, which OpenPack consults before it
 * sends anything.
 */
namespace Ostralbum.Controllers;

/// <summary>Counts, opens and unlocks packs. The stack controller reads the same messages and keeps the stickers.</summary>
public sealed class PackController
{
    private readonly Logger logger = new("PackController");
    private readonly WaitForPackInfoMapper waitMapper = new();
    private readonly UnlockPackInfoMapper unlockMapper = new();

    [Inject]
    public IApi Api { get; set; } = null!;

    [Inject]
    public ITracker Tracker { get; set; } = null!;

    public PackControllerInfo Info { get; } = new();
    public Signal<UnlockPackInfo> UnlockPackSignal { get; } = new();
    public Signal<long> ReceivedPacksSignal { get; } = new();
    public Signal<List<long>> ReceivedStickersSignal { get; } = new();
    public Signal<Error> UnlockPackErrorSignal { get; } = new();
    public Signal<Error> OpenPackErrorSignal { get; } = new();
    public Signal<WaitForPackInfo> WaitForPackSignal { get; } = new();

    /// <summary>
    /// Runs after injection, because the subscriptions need Api.
    /// </summary>
    [PostConstruct]
    public void Init()
    {
        Api.Dispatcher.AddSubscriber(Message.Packs.Received, onReceivedPacks);
        Api.Dispatcher.AddSubscriber(Message.Packs.Open, onOpenPack);
        Api.Dispatcher.AddSubscriber(Message.Stickers.Received, onReceivedStickers);
        Api.Dispatcher.AddSubscriber(Message.Packs.Unlock, onUnlockPack);
    }

    /// <summary>Without a pack, nothing is sent and no signal follows.</summary>
    public void OpenPack()
    {
        if (Info.TotalAmount > 0)
            Api.Send(Message.Packs.Open);
    }

    public void UnlockPack(string code) => Api.Send(Message.Packs.Unlock, new ApiObject { ["code"] = code });

    private void onReceivedPacks(ApiResponse response)
    {
        // A message whose amount is not positive is ignored entirely, including its total.
        var amount = Reader.Long(response.Data, "amount");
        if (amount <= 0)
            return;

        // Updated before the signal, so that listeners read the new total from Info.
        Info.Update(response.Data);
        ReceivedPacksSignal.Dispatch(amount);
        logger.Log($"Received pack{Info}");
    }

    private void onOpenPack(ApiResponse response)
    {
        // The answer has three outcomes, checked in this order: an error, a request to wait, or
        // stickers. The first two leave the pack count alone.
        if (response.GetError() is { } error)
        {
            OpenPackErrorSignal.Dispatch(error);
        }
        else if (Reader.Nested(response.Data, "wait", waitMapper) is { } wait)
        {
            WaitForPackSignal.Dispatch(wait);
        }
        else
        {
            announceStickers(response);
            Tracker.OpenPack();
        }
    }

    private void onReceivedStickers(ApiResponse response)
    {
        // Errors here share the signal for failed openings, so its listeners hear of both.
        if (response.GetError() is { } error)
            OpenPackErrorSignal.Dispatch(error);
        else
            announceStickers(response);
    }

    private void onUnlockPack(ApiResponse response)
    {
        if (response.GetError() is { } error)
            UnlockPackErrorSignal.Dispatch(error);
        else
            UnlockPackSignal.Dispatch(unlockMapper.Read(response.Data));
    }

    /// <summary>
    /// Expects a response already checked for errors.
    /// </summary>
    private void announceStickers(ApiResponse response)
    {
        var ids = Reader.Lists.Long(response.Data, "stickers", []);
        // Without stickers, no pack is deducted and no signal follows.
        if (ids.IsEmpty)
            return;

        // Stickers can also arrive without a pack being opened, so the action decides. With 3
        // packs, an Open answer leaves 2, while a Received message leaves 3. The count drops
        // before the signal, so listeners see the new one.
        if (response.Action == Message.Packs.Open)
            Info.DecreaseTotalAmount();
        ReceivedStickersSignal.Dispatch(ids);
        logger.Log($"Received stickers:{Info}");
    }
}
