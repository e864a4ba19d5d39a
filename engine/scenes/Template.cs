namespace Orvo.Engine;

/// <summary>A layout: a function that builds a fresh tree of nodes each time it is instantiated.</summary>
public sealed class Template(string path, Func<Node> build)
{
    public string Path => path;

    /// <summary>How many trees this layout has built.</summary>
    public int Instances { get; private set; }

    /// <summary>The layout registered under a resource path, or none.</summary>
    public static Template? Find(string path) => Runtime.Current.Layouts.Find(path);

    /// <summary>Like <see cref="Find"/>, with the answer in the next frame.</summary>
    public static Operation<Template> FindAsync(string path)
    {
        var operation = new Operation<Template>();
        Runtime.Current.Post(() => operation.Complete(Find(path)));
        return operation;
    }

    /// <summary>Like <see cref="Find"/>, for a layout that must be there.</summary>
    public static Template Require(string path) =>
        Find(path) ?? throw new ArgumentException($"There is no layout \"{path}\".");

    /// <summary>Builds the tree and puts it into the scene, under a parent or at the top, with its local values.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var node = build();
        Instances++;
        node.Name = path[(path.LastIndexOf('/') + 1)..];
        node.EnterSceneAsLayout(parent);
        return node;
    }
}
