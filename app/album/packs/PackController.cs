namespace Ostralbum.Controllers;

/// <summary>Counts, opens and unlocks packs. The stack controller reads the same messages and keeps the stickers.</summary>
public sealed class PackController
{
    private const string UnlockMessage = "unlock_pack";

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

    [PostConstruct]
    public void Init()
    {
        Api.Dispatcher.AddSubscriber("received_packs", onReceivedPacks);
        Api.Dispatcher.AddSubscriber(DashboardMessage.OpenPack, onOpenPack);
        Api.Dispatcher.AddSubscriber(DashboardMessage.ReceivedStickers, onReceivedStickers);
        Api.Dispatcher.AddSubscriber(UnlockMessage, onUnlockPack);
    }

    /// <summary>Without a pack, nothing is sent and no signal follows.</summary>
    public void OpenPack()
    {
        if (Info.TotalAmount > 0)
            Api.Send(DashboardMessage.OpenPack);
    }

    public void UnlockPack(string code) => Api.Send(UnlockMessage, new ApiObject { ["code"] = code });

    private void onReceivedPacks(ApiResponse response)
    {
        var amount = Reader.Long(response.Data, "amount");
        if (amount <= 0)
            return;

        Info.Update(response.Data);
        ReceivedPacksSignal.Dispatch(amount);
        logger.Log($"Received pack{Info}");
    }

    private void onOpenPack(ApiResponse response)
    {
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

    private void announceStickers(ApiResponse response)
    {
        var ids = Reader.Lists.Long(response.Data, "stickers", []);
        if (ids.IsEmpty)
            return;

        if (response.Action == DashboardMessage.OpenPack)
            Info.DecreaseTotalAmount();
        ReceivedStickersSignal.Dispatch(ids);
        logger.Log($"Received stickers:{Info}");
    }
}
