namespace Orvo.Remote;

/// <summary>The game server. Senders never wait for a reply: they subscribe to message names.</summary>
public interface IApi
{
    ApiDispatcher Dispatcher { get; }
    bool Ready { get; }

    void Connect(string? loginToken);
    void Send(string action, ApiObject data);
    void Send(string action);

    /// <summary>Delivers a message as if the server had sent it.</summary>
    void Receive(string action, ApiObject data);
    void AddTransformer(IApiTransformer transformer);
}
