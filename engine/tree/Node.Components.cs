namespace Orvo.Engine;

public sealed partial class Node
{
    // Replaced on every change, so that a component's step may add components while the node is being walked.
    private Component[] components = [];

    public ReadOnlySpan<Component> Components => alive().components;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public Component Add(Type type) =>
        Add(Activator.CreateInstance(type) as Component ?? throw new ArgumentException($"{type} is no component."));

    /// <summary>Attaches a component. In the scene it enters, and on an active node wakes, before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(alive());
        components = [.. components, component];
        InvalidateContent();
        if (IsInScene)
        {
            component.EnterScene(withLayout: false);
            component.RefreshActivity();
        }
        return component;
    }

    /// <summary>The first component of a class or an interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in Components)
        {
            if (component is T found && !component.IsDoomed)
                return found;
        }
        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that must be there.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    public List<T> GetAll<T>()
        where T : class => [.. alive().components.Where(static component => !component.IsDoomed).OfType<T>()];

    /// <summary>The nearest component on this node or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? parent?.GetInParents<T>();

    /// <summary>The first component on this node or below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => GetAllInChildren<T>(includeInactive).FirstOrDefault();

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        alive().addAllInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Like <see cref="GetAllInChildren{T}(bool)"/>, into a list that is kept for it, which is cleared first.</summary>
    public void GetAllInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        found.Clear();
        alive().addAllInChildren(found, includeInactive);
    }

    private void addAllInChildren<T>(List<T> found, bool includeInactive)
        where T : class
    {
        if (isDoomed || !(includeInactive || Active))
            return;
        foreach (var component in components)
        {
            if (component is T wanted && !component.IsDoomed)
                found.Add(wanted);
        }
        foreach (var child in children)
            child.addAllInChildren(found, includeInactive);
    }

    internal void Detach(Component component) => components = Array.FindAll(components, other => other != component);

    private static void forEachComponent(List<Node> nodes, Action<Component> action)
    {
        foreach (var node in nodes)
            Array.ForEach(node.components, action);
    }
}
