namespace Orvo.Engine;

/// <summary>Calls from the game into the host's native services, and their answers.</summary>
public static class Bridges
{
    private static Dictionary<string, BridgeHandler> handlers => Runtime.Current.Platform.BridgeHandlers;

    /// <summary>Sets the handler of a bridge class, in place of any earlier one.</summary>
    public static void Register(string className, BridgeHandler handler) => handlers[className] = handler;

    /// <summary>Calls a method of a bridge class. Whatever its handler throws reaches the caller.</summary>
    public static void Call(string className, string method, params string[] arguments)
    {
        if (!handlers.TryGetValue(className, out var handler))
            throw new InvalidOperationException($"The host has no bridge \"{className}\".");
        handler(method, arguments);
    }

    /// <summary>Sends a message, in the next frame, to the node that then has the name. Without one it is lost.</summary>
    public static void Answer(string nodeName, string message, string text = "") =>
        Runtime.Current.Post(() =>
        {
            var node = Runtime.Current.Root.FindActive(node =>
                node.Name == nodeName && node.Get<IBridgeReceiver>() is not null
            );
            node?.GetAll<IBridgeReceiver>().ForEach(receiver => receiver.Receive(message, text));
        });
}
