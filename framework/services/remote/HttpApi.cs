using Orvo.Network.Http;

namespace Orvo.Remote;

/// <summary>Posts actions to the game server, whose reply is one message or a list of them, each named by "action".</summary>
public sealed class HttpApi : BaseApi, IApi
{
    private const string InvalidAction = "invalid action";

    [Inject]
    public IEndpoint Endpoint { get; set; } = null!;

    // The session travels in the cookies, so the token is not needed.
    public void Connect(string? loginToken) => Ready = true;

    public void Send(string action) => Send(action, ApiObject.Empty);

    public void Send(string action, ApiObject data)
    {
        Logger.Log(() => $"SEND: {action} {data}");
        var form = new Dictionary<string, string> { ["json"] = Json.Serialize(data) };
        PerformRequest(BuildRequest(HttpMethod.POST, Endpoint.UrlFor(action), form), onResponse);
    }

    public void Receive(string action, ApiObject data)
    {
        Logger.Log(() => $"RECEIVE: {action} {data}");
        var response = new ApiResponse(action, data);
        Dispatcher.Dispatch(action, response);
        Dispatcher.Dispatch(Message.Connection.__AnyMessage__, response);
    }

    private void onResponse(Response response)
    {
        if (!response.IsSuccess)
        {
            Logger.Warn($"Communication error {response.ToCompleteString()}");
            fail(response.Message);
            return;
        }

        switch (Decode(response))
        {
            case List<object?> messages:
                messages.ForEach(deliver);
                break;
            case Dictionary<string, object?> message:
                deliver(message);
                break;
            case null:
                WarnOfInvalidBody(response);
                fail(InvalidBodyError);
                break;
            default:
                // A proxy's "502 Bad Gateway" reads as a number.
                Logger.Warn(InvalidAction);
                fail(InvalidBodyError);
                break;
        }
    }

    private void deliver(object? element)
    {
        if (element is Dictionary<string, object?> message && message.Get("action") is string { Length: > 0 } action)
            Receive(action, new ApiObject(message));
        else
            Logger.Warn(InvalidAction);
    }

    private void fail(string error) => Receive(Message.Connection.Error, Failure(error));
}
