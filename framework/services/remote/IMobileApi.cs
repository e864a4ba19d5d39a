namespace Orvo.Remote;

/// <summary>The boot server. A reply is delivered under the name of its request.</summary>
public interface IMobileApi
{
    ApiDispatcher Dispatcher { get; }

    void Send(string message, ApiObject data);
    void Send(string message);

    /// <summary>Delivers a message as if the server had sent it.</summary>
    void Receive(string message, ApiObject data);
    void AddTransformer(IApiTransformer transformer);
}
