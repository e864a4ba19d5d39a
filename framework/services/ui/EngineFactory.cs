/*
 * Puts a component of the requested type on a node, which is either new or instantiated from a
 * layout. The generic overloads cast what the Type-based ones return, and a path is resolved to
 * its template first. CreateAsRoot bypasses the holder.
 */
namespace Orvo.UI;

/// <summary>Creates views under the scene's section holder, or at the top of a scene that has none.</summary>
public static class EngineFactory
{
    public const string HolderTag = "Sections";

    /// <summary>
    /// Looked up on every use, so the result follows scene changes.
    /// </summary>
    private static Node? holder => Scene.FindByTag(HolderTag);

    public static Component Create(Type type)
    {
        var node = nodeFor(type);
        // Parented before the component is added, so the component starts out with its ancestors
        // in place.
        ViewHelper.MakeChild(holder, node);
        return node.Add(type);
    }

    public static Component Create(Template template, Type type) => ViewHelper.AddChild(holder, template).Add(type);

    public static Component Create(string path, Type type) => Create(Template.Require(path), type);

    public static Component CreateAsRoot(Type type, bool dontDestroyOnLoad)
    {
        var node = nodeFor(type);
        node.SurvivesSceneLoads = dontDestroyOnLoad;
        return node.Add(type);
    }

    public static T Create<T>()
        where T : Component => (T)Create(typeof(T));

    public static T Create<T>(Template template)
        where T : Component => (T)Create(template, typeof(T));

    public static T Create<T>(string path)
        where T : Component => (T)Create(path, typeof(T));

    public static T CreateAsRoot<T>(bool dontDestroyOnLoad)
        where T : Component => (T)CreateAsRoot(typeof(T), dontDestroyOnLoad);

    private static Node nodeFor(Type type) => Node.CreateInScene($"_{type.Name}");
}
