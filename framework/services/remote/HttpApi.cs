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
        }
        else if (Decode(response) is not { } reply)
        {
            WarnOfInvalidBody(response);
            fail(InvalidBodyError);
        }
        else
        {
            deliver(reply as List<object?> ?? [reply]);
        }
    }

    /// <summary>
    /// Hands each message of a reply to its subscribers in order, and leaves out, with a warning, each element that
    /// is not a message. A reply that holds no message at all, or at whose message a subscriber throws, fails the
    /// request, so that nothing waits for an answer that will not come.
    /// </summary>
    private void deliver(List<object?> elements)
    {
        var delivered = 0;
        foreach (var element in elements)
        {
            if (
                element is not Dictionary<string, object?> message
                || message.Get("action") is not string { Length: > 0 } action
            )
            {
                // Such as a proxy's "502 Bad Gateway", which reads as a number.
                Logger.Warn(InvalidAction);
                continue;
            }
            if (!TryDeliver(() => Receive(action, new ApiObject(message))))
            {
                fail(InvalidBodyError);
                return;
            }
            delivered++;
        }
        if (elements.Count > 0 && delivered == 0)
            fail(InvalidBodyError);
    }

    private void fail(string error) => Receive(Message.Connection.Error, Failure(error));
}
