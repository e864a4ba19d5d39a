namespace Orvo.Testing;

public partial class Driver
{
    /// <summary>The texts that a player can read now, without their markup.</summary>
    public List<string> Texts => visibleLabels().ConvertAll(label => label.ShownText);

    /// <summary>The active nodes with a name, or with a path that ends in one such as "Dialog/Close".</summary>
    public List<Node> FindAll(string name) =>
        Runtime
            .Root.Subtree(includeInactive: false)
            .FindAll(node =>
                node.Name == name
                || (name.Contains('/') && $"/{node.Path}".EndsWith($"/{name}", StringComparison.Ordinal))
            );

    public List<T> FindAll<T>()
        where T : class => Runtime.Root.GetAllInChildren<T>();

    public bool Has(string name) => FindAll(name).Count > 0;

    public bool Has<T>()
        where T : class => FindAll<T>().Count > 0;

    /// <summary>Whether a visible label contains the text, in any letter case.</summary>
    public bool Shows(string text) => labelsWith(text).Count > 0;

    /// <summary>Plays until there is an active node with the name, and gives the first.</summary>
    public Node Find(string name)
    {
        waitUntil(() => Has(name), DefaultBound, () => $"a node \"{name}\"");
        return FindAll(name)[0];
    }

    /// <summary>Plays until an active node has such a component, and gives the first.</summary>
    public T Find<T>()
        where T : class
    {
        waitUntil(Has<T>, DefaultBound, () => $"a {typeof(T).Name}");
        return FindAll<T>()[0];
    }

    /// <summary>Plays until the text is shown, and gives its label's node.</summary>
    public Node FindText(string text)
    {
        waitUntil(() => Shows(text), DefaultBound, () => $"the text \"{text}\"");
        return labelsWith(text)[0];
    }

    public void Resize(int width, int height)
    {
        Runtime.MakeCurrent();
        Screen.Resize(width, height);
        Step();
    }

    /// <summary>Where a picture goes: artifacts/screens, beside the folder of the built projects.</summary>
    public static string PicturePath(string name) =>
        Path.GetFullPath($"../../../screens/{name}.png", AppContext.BaseDirectory);

    /// <summary>Draws the screen as it is into artifacts/screens/NAME.png, and gives the file's path.</summary>
    public string SavePicture(string name)
    {
        var path = PicturePath(name);
        Runtime.MakeCurrent();
        Renderer.SavePng(path);
        checkLog();
        return path;
    }

    // A label that says just the text wins over those that only contain it: "Swap" is not "Swap stack".
    private List<Node> labelsWith(string text)
    {
        var labels = visibleLabels()
            .FindAll(label => label.ShownText.Contains(text, StringComparison.InvariantCultureIgnoreCase));
        var exact = labels.FindAll(label => label.ShownText.Trim().Length == text.Length);
        return (exact.Count > 0 ? exact : labels).ConvertAll(label => label.Node);
    }

    private List<Label> visibleLabels() =>
        FindAll<Label>()
            .FindAll(label =>
                label is { IsActiveAndEnabled: true, Alpha: > 0, ShownText.Length: > 0 }
                && !isFadedOut(label.Node)
                && Screen.Viewport.Contains(CenterOf(label.Node))
            );

    private static bool isFadedOut(Node? node) =>
        node is not null && (node.Get<CanvasGroup>() is { Enabled: true, Alpha: 0 } || isFadedOut(node.Parent));
}
