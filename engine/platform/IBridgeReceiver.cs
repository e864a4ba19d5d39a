namespace Orvo.Engine;

/// <summary>A component that takes the answers which native bridges send to its node.</summary>
public interface IBridgeReceiver
{
    void Receive(string message, string text);
}
