namespace Ostralbum.Account.Services;

/// <summary>Subscribes one handler to the answers of several requests.</summary>
public abstract class ApiBinder(IMobileApi api, Action<ApiResponse> handler, string[] messages)
{
    public void Activate() => messages.ForEach(message => api.Dispatcher.AddSubscriber(message, handler));

    public void Clear() => messages.ForEach(message => api.Dispatcher.RemoveSubscriber(message, handler));
}
