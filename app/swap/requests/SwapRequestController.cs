/*
 * Sends the player's requests through the API and takes the replies in handlers that Init
 * subscribes by message name, so Init has to run before a reply can be heard. Each handler brings
 * Info up to date before it raises its signal, so that listeners find the new state there. On an
 * error Info stays untouched.
 */
using Ostralbum.Swap.Mapper;
using Ostralbum.Swap.Models;

namespace Ostralbum.Swap.Controllers;

/// <summary>Lists, saves and deletes the player's swap requests on the game server.</summary>
public sealed class SwapRequestController
{
    private readonly SwapRequestMapper mapper = new();
    private SwapRequest? swapRequestInDeletion;

    [Inject]
    public IApi Api { get; set; } = null!;

    /// <summary>A list has been taken into <see cref="Info"/>. The server also sends one unasked, after a match.</summary>
    public Signal GetSwapRequestsSignal { get; } = new();

    /// <summary>The server refused the list, and <see cref="Info"/> is as it was.</summary>
    public Signal<Error> GetSwapRequestsErrorSignal { get; } = new();
    public Signal<bool, Error?> DeleteSwapRequestsSignal { get; } = new();
    public Signal<bool, Error?> SaveSwapRequestsSignal { get; } = new();
    public SwapRequestControllerInfo Info { get; } = new();

    [PostConstruct]
    public void Init()
    {
        Api.Dispatcher.AddSubscriber(Message.Swap.SwapRequests, onList);
        Api.Dispatcher.AddSubscriber(Message.Swap.UpdateSwapRequest, onSaved);
        Api.Dispatcher.AddSubscriber(Message.Swap.DeleteSwapRequest, onDeleted);
    }

    public void GetSwapRequests() => Api.Send(Message.Swap.SwapRequests, new ApiObject());

    public void SaveSwapRequest(SwapRequest request) =>
        Api.Send(Message.Swap.UpdateSwapRequest, new ApiObject(mapper.Write(request)));

    public void DeleteSwapRequest(SwapRequest request)
    {
        // Remembered because onDeleted takes only the error from the reply, and set before sending
        // so that it is there however soon the reply comes.
        swapRequestInDeletion = request;
        Api.Send(Message.Swap.DeleteSwapRequest, new ApiObject { ["id"] = request.id });
    }

    private void onList(ApiResponse response)
    {
        if (response.GetError() is { } error)
        {
            GetSwapRequestsErrorSignal.Dispatch(error);
            return;
        }

        // Has to come before the adding: AddSwapRequest replaces by id but drops nothing, so
        // requests the server no longer lists would stay.
        Info.swap_requests.Clear();
        Info.is_in_team = Reader.Bool(response.Data, "is_in_team");
        Info.state = Reader.StringOrEmpty(response.Data, "state");
        Reader.Lists.OfType(response.Data, "swap_requests", mapper).ForEach(Info.AddSwapRequest);
        GetSwapRequestsSignal.Dispatch();
    }

    private void onSaved(ApiResponse response)
    {
        // The reply is stored and not the request that was sent, because a new request gets its id
        // only from the server. An edited one keeps its place in the list.
        if (!response.HasError)
            Info.AddSwapRequest(mapper.Read(response.Data));
        SaveSwapRequestsSignal.Dispatch(!response.HasError, response.GetError());
    }

    private void onDeleted(ApiResponse response)
    {
        // With no deletion under way there is nothing to take out, so the reply raises no signal.
        if (swapRequestInDeletion is null)
            return;
        if (!response.HasError)
            Info.RemoveSwapRequest(swapRequestInDeletion);
        DeleteSwapRequestsSignal.Dispatch(!response.HasError, response.GetError());
        swapRequestInDeletion = null;
    }
}
