namespace Ostralbum.Account.Services;

/// <summary>Subscribes one handler to the answers of several requests.</summary>
public abstract class ApiBinder
{
    private readonly IMobileApi api;
    private readonly Action<ApiResponse> subscriber;
    private readonly string[] messages;

    protected ApiBinder(IMobileApi api, Action<ApiResponse> handler, string[] messages)
    {
        (this.api, this.messages) = (api, messages);
        subscriber = answer =>
        {
            Refuse(answer);
            handler(answer);
        };
    }

    public void Activate() => messages.ForEach(message => api.Dispatcher.AddSubscriber(message, subscriber));

    public void Clear() => messages.ForEach(message => api.Dispatcher.RemoveSubscriber(message, subscriber));

    /// <summary>
    /// Throws <see cref="UnusableReplyException"/> at an answer that the handlers cannot use. The first binder to hear
    /// it throws before any handler has seen it, and the request then fails, so every handler gets the failure instead.
    /// </summary>
    protected virtual void Refuse(ApiResponse answer) { }
}
