/*
 * Runs the round trip that sticker and achievement check-ins share. A subclass passes in the two
 * message names and a mapper; Init subscribes to both replies once Api has been injected, and each
 * reply ends in a signal.
 */
using Ostralbum.Challenges.Mapper;

namespace Ostralbum.Challenges.Controllers;

/// <summary>Sends status requests and check-ins for one kind of thing, and blocks input until the reply has come.</summary>
public abstract class CheckInController<TStatus>(
    string statusAction,
    string checkInAction,
    StatusMapper<TStatus> mapper
)
{
    public Signal<bool, Error?> CheckInSignal { get; } = new();
    public Signal<List<TStatus>> StatusSignal { get; } = new();

    [Inject]
    public IApi Api { get; set; } = null!;

    [Inject]
    public ISuspender Suspender { get; set; } = null!;

    [PostConstruct]
    public void Init()
    {
        Api.Dispatcher.AddSubscriber(statusAction, onStatus);
        Api.Dispatcher.AddSubscriber(checkInAction, onCheckIn);
    }

    protected void SendStatusRequest(ApiObject data) => send(statusAction, data);

    protected void SendCheckIn(ApiObject data) => send(checkInAction, data);

    private void send(string action, ApiObject data)
    {
        // Comes before the send, so that the block is in place whenever the reply arrives.
        Suspender.Delay(this);
        Api.Send(action, data);
    }

    private void onStatus(ApiResponse response)
    {
        // Stands before the error check, so a failed reply lifts the block as well. An error or a
        // "status" that is no list raises no signal.
        Suspender.Finish(this);
        if (!response.HasError && response.Data.Get("status") is List<object?> tuples)
            StatusSignal.Dispatch(mapper.ReadList(tuples));
    }

    private void onCheckIn(ApiResponse response)
    {
        Suspender.Finish(this);
        CheckInSignal.Dispatch(!response.HasError, response.GetError());
    }
}
