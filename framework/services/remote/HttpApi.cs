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
        else if (messagesIn(reply) is not { } messages)
        {
            // Such as a proxy's "502 Bad Gateway", which reads as a number.
            Logger.Warn(InvalidAction);
            fail(InvalidBodyError);
        }
        else if (!messages.TrueForAll(message => TryDeliver(() => Receive(message.Action, message.Data))))
        {
            fail(InvalidBodyError);
        }
    }

    /// <summary>The messages of a reply, or null when it or any of its elements is not a message.</summary>
    private static List<ApiResponse>? messagesIn(object reply)
    {
        var elements = reply as List<object?> ?? [reply];
        var messages = new List<ApiResponse>(elements.Count);
        foreach (var element in elements)
        {
            if (
                element is not Dictionary<string, object?> message
                || message.Get("action") is not string { Length: > 0 } action
            )
                return null;
            messages.Add(new ApiResponse(action, new ApiObject(message)));
        }
        return messages;
    }

    private void fail(string error) => Receive(Message.Connection.Error, Failure(error));
}
