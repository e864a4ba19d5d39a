namespace Orvo.Engine;

/// <summary>
/// An element of the scene tree, with a 3D transform, a rectangle and components. A new node is detached: nothing
/// on it runs until it is put into the scene, so a layout can be built and wired first.
/// </summary>
public sealed partial class Node(string name = "Node")
{
    private readonly List<Node> children = [];
    private Node? parent;
    private Runtime? runtime;
    private bool isDoomed;

    public string Name { get; set; } = name;

    public string? Tag { get; set; }

    /// <summary>Which cameras see the node: one bit, 0 to 31, of their culling mask.</summary>
    public int Layer { get; set; }

    /// <summary>Whether this top-level node stays when another scene is loaded.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>False once the node has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsInScene => runtime is not null;

    /// <summary>The parent; none for a top-level or a detached node.</summary>
    public Node? Parent => alive().parent is { isTreeRoot: false } found ? found : null;

    /// <summary>The children, drawn first to last.</summary>
    public IReadOnlyList<Node> Children => alive().children;

    /// <summary>The node's own switch, whatever its ancestors say.</summary>
    public bool Active
    {
        get => alive() is not null && field;
        set
        {
            if (Active == value)
                return;
            field = value;
            parent?.InvalidateContent();
            refreshActivity();
        }
    } = true;

    /// <summary>Whether the node is in the scene and switched on, as all its ancestors are.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public int SiblingIndex
    {
        get => alive().parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (parent is null || value == SiblingIndex)
                return;
            parent.children.Remove(this);
            parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
            parent.InvalidateContent();
        }
    }

    /// <summary>The names from the top of the tree down to this node, for messages.</summary>
    public string Path => parent is { isTreeRoot: false } ? $"{parent.Path}/{Name}" : Name;

    private bool isTreeRoot => runtime is not null && parent is null;

    /// <summary>Creates an empty top-level node in the scene.</summary>
    public static Node CreateInScene(string name)
    {
        var node = new Node(name);
        node.SetParent(Runtime.Current.Root, keepWorldPose: false);
        return node;
    }

    /// <summary>Appends children, which keep their local values, and returns this node.</summary>
    public Node With(params IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
            node.SetParent(this, keepWorldPose: false);
        return this;
    }

    /// <summary>Makes the node the last child of another, or a top-level node. The same parent changes nothing.</summary>
    public void SetParent(Node? newParent, bool keepWorldPose = true) => move(newParent, keepWorldPose, false);

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    /// <summary>Whether this node is the given one or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (parent?.IsWithin(ancestor) ?? false);

    /// <summary>The descendant at a path of names separated by slashes.</summary>
    public Node? Find(string path)
    {
        var found = alive();
        foreach (var step in path.Split('/'))
            found = found?.children.Find(child => child.Name == step && !child.isDoomed);
        return found;
    }

    /// <summary>This node and all below it in drawing order, except those about to be destroyed.</summary>
    public List<Node> Subtree(bool includeInactive = true)
    {
        var nodes = new List<Node>();
        alive().collect(nodes, includeInactive);
        return nodes;
    }

    // Depth first, in drawing order, the way a frame walks the tree; called often enough that it must not allocate.
    private void collect(List<Node> nodes, bool includeInactive)
    {
        if (isDoomed || !(includeInactive || Active))
            return;
        nodes.Add(this);
        foreach (var child in children)
            child.collect(nodes, includeInactive);
    }

    /// <summary>Destroys the node and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (isDoomed || !IsAlive)
            return;
        isDoomed = true;
        Runtime.Current.Lifecycle.QueueDestruction(destroyNow);
    }

    /// <summary>Reports that the node looks different, so that a frame is drawn if it can be seen.</summary>
    public void Invalidate()
    {
        if (ActiveInHierarchy && runtime is not null)
            runtime.NeedsRedraw = true;
    }

    public override string ToString() => Path;

    internal static Node CreateTreeRoot(Runtime owner) => new("Root") { runtime = owner, ActiveInHierarchy = true };

    internal void EnterSceneAsLayout(Node? newParent) => move(newParent ?? Runtime.Current.Root, false, true);

    internal Node? FindActive(Func<Node, bool> match)
    {
        foreach (var child in children)
        {
            if (child.isDoomed || !child.ActiveInHierarchy)
                continue;
            if ((match(child) ? child : child.FindActive(match)) is { } found)
                return found;
        }
        return null;
    }

    private Node alive() => IsAlive ? this : throw new DestroyedException(Name);

    private void move(Node? newParent, bool keepWorldPose, bool asLayout)
    {
        newParent = newParent?.alive() ?? runtime?.Root;
        if (alive().parent == newParent)
            return;
        if (newParent is not null && newParent.IsWithin(this))
            throw new InvalidOperationException($"\"{Path}\" cannot become a child of its own descendant.");
        if (IsInScene && newParent is { IsInScene: false })
            throw new InvalidOperationException($"\"{Path}\" cannot leave the scene for \"{newParent.Path}\".");

        var pose = keepWorldPose ? world : (Pose?)null;
        leaveParent();
        parent = newParent;
        parent?.children.Add(this);
        parent?.InvalidateContent();
        refreshRect();
        invalidateWorld();
        if (pose is { } kept)
            takeWorldPose(kept);

        if (!IsInScene && parent?.runtime is { } owner)
            enterScene(owner, asLayout);
        else
            refreshActivity();
    }

    private void leaveParent()
    {
        parent?.children.Remove(this);
        parent?.InvalidateContent();
    }

    // The whole subtree is in place before any component runs, and all have entered before the first one wakes.
    private void enterScene(Runtime owner, bool asLayout)
    {
        var nodes = Subtree();
        foreach (var node in nodes)
        {
            node.runtime = owner;
            node.ActiveInHierarchy = node.shouldBeActive;
        }
        forEachComponent(nodes, component => component.EnterScene(asLayout));
        forEachComponent(nodes, static component => component.RefreshActivity());
    }

    private bool shouldBeActive => Active && parent is { ActiveInHierarchy: true };

    private void refreshActivity()
    {
        if (ActiveInHierarchy == shouldBeActive)
            return;

        var changed = new List<Node>();
        flipActivity(changed);
        forEachComponent(changed, static component => component.RefreshActivity());
    }

    private void flipActivity(List<Node> changed)
    {
        if (ActiveInHierarchy == shouldBeActive)
            return;
        ActiveInHierarchy = !ActiveInHierarchy;
        changed.Add(this);
        foreach (var child in children)
            child.flipActivity(changed);
    }

    private void destroyNow()
    {
        if (!IsAlive)
            return;
        endComponents();
        leaveParent();
        markDestroyed();
    }

    private void endComponents()
    {
        foreach (var component in components)
            component.End();
        foreach (var child in children.ToArray())
        {
            // A destroy step may have rescued the child by moving it elsewhere.
            if (child.parent == this)
                child.endComponents();
        }
    }

    private void markDestroyed()
    {
        foreach (var component in components)
            component.MarkDestroyed();
        children.ForEach(static child => child.markDestroyed());
        ActiveInHierarchy = false;
        IsAlive = false;
    }
}
