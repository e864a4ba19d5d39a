namespace Orvo.Engine;

/// <summary>Delivers input events to the components of a node.</summary>
public static class Events
{
    /// <summary>Calls every running handler of a kind on the node itself.</summary>
    public static void Send<THandler>(Node? node, Action<THandler> call)
        where THandler : class
    {
        if (node is not { IsAlive: true })
            return;
        foreach (var component in node.Components)
        {
            if (component is THandler handler && component.IsActiveAndEnabled)
                Log.Guard(handler, call);
        }
    }

    /// <summary>The node at which an event stops bubbling: the nearest one with a running handler.</summary>
    public static Node? FindTarget<THandler>(Node? node)
        where THandler : class
    {
        while (node is { IsAlive: true } && Handler<THandler>(node) is null)
            node = node.Parent;
        return node is { IsAlive: true } ? node : null;
    }

    internal static THandler? Handler<THandler>(Node? node)
        where THandler : class
    {
        if (node is not { IsAlive: true })
            return null;
        foreach (var component in node.Components)
        {
            if (component is THandler handler && component.IsActiveAndEnabled)
                return handler;
        }
        return null;
    }
}
