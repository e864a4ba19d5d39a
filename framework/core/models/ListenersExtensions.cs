namespace Orvo.Models;

/// <summary>Shortcuts for listening to the changes of models and collections.</summary>
public static class ListenersExtensions
{
    public static Listeners Register(this Listeners listeners, EventModel model, Action<ChangedAttributes> callback)
    {
        ArgumentNullException.ThrowIfNull(model);
        return listeners.Register(model.ChangeSignal, callback);
    }

    /// <summary>The callback is wrapped, so registering it twice subscribes it twice.</summary>
    public static Listeners Register(this Listeners listeners, EventModel model, Action callback)
    {
        ArgumentNullException.ThrowIfNull(model);
        ArgumentNullException.ThrowIfNull(callback);
        return listeners.Register(model.ChangeSignal, _ => callback());
    }

    public static Listeners Register<T>(this Listeners listeners, EventCollection<T> collection, Action callback)
    {
        ArgumentNullException.ThrowIfNull(collection);
        return listeners.Register(collection.ChangeSignal, callback);
    }
}
