namespace Orvo.Engine;

/// <summary>The scene of the current run: loading another one, and finding active nodes in it.</summary>
public static class Scene
{
    /// <summary>Raised with the scene's name when its nodes have woken.</summary>
    public static event Action<string> Loaded
    {
        add => Runtime.Current.Scenes.Loaded += value;
        remove => Runtime.Current.Scenes.Loaded -= value;
    }

    public static string? Name => Runtime.Current.Scenes.ActiveName;

    /// <summary>Replaces the scene in the next frame, keeping only the nodes marked to survive.</summary>
    public static Operation Load(string name) => Runtime.Current.Scenes.Load(name);

    public static Node? Find(string name) => Runtime.Current.Root.FindActive(node => node.Name == name);

    public static Node? FindByTag(string tag) => Runtime.Current.Root.FindActive(node => node.Tag == tag);

    /// <summary>The components of a type on the active nodes, in the order of the tree.</summary>
    public static List<T> FindAll<T>()
        where T : class => Runtime.Current.Root.GetAllInChildren<T>();

    public static T? Find<T>()
        where T : class => Runtime.Current.Root.FindActive(static node => node.Get<T>() is not null)?.Get<T>();
}
