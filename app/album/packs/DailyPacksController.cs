namespace Ostralbum.Controllers;

/// <summary>Knows when the next free packs are due, asks again by then, and claims them.</summary>
public sealed class DailyPacksController
{
    private readonly DailyPacksInfoMapper mapper = new();
    private float statusTime;

    [Inject]
    public IApi Api { get; set; } = null!;

    [Inject]
    public ITiming Timing { get; set; } = null!;

    [Inject]
    public ILevelLoader LevelLoader { get; set; } = null!;

    public DailyPacksInfo Info { get; private set; } = new();

    /// <summary>The last status's waiting time, less the time that has passed since it came.</summary>
    public int SecondsLeft => Info.new_packs_in_sec - (int)(Clock.RealTime - statusTime);

    public Signal DailyPacksStatusSignal { get; } = new();
    public Signal<Error> ErrorSignal { get; } = new();
    public IDeferred? AutoRepoll { get; private set; }

    [PostConstruct]
    public void Init()
    {
        Api.Dispatcher.AddSubscriber(Message.Packs.DailyStatus, onStatus);
        Api.Dispatcher.AddSubscriber(Message.Packs.ReceiveDaily, onClaimed);
        LevelLoader.LeaveLevel.AddOnce(stopRepoll);
    }

    public void GetDailyPackStatus()
    {
        stopRepoll();
        Api.Send(Message.Packs.DailyStatus);
    }

    /// <summary>The packs arrive through the pack controller.</summary>
    public void GetReceiveDailyPacks() => Api.Send(Message.Packs.ReceiveDaily);

    private void onStatus(ApiResponse response)
    {
        Info = mapper.Read(response.Data);
        statusTime = Clock.RealTime;
        DailyPacksStatusSignal.Dispatch();
        stopRepoll();
        if (Info.new_packs_in_sec > 0)
            AutoRepoll = Timing.After(Info.new_packs_in_sec, GetDailyPackStatus);
    }

    private void onClaimed(ApiResponse response)
    {
        if (response.GetError() is { } error)
            ErrorSignal.Dispatch(error);
    }

    private void stopRepoll()
    {
        AutoRepoll?.Abort();
        AutoRepoll = null;
    }
}
