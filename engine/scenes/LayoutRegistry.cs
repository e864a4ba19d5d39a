namespace Orvo.Engine;

/// <summary>The game's layouts by resource path.</summary>
public sealed class LayoutRegistry
{
    private readonly Dictionary<string, Template> templates = [];

    public IReadOnlyCollection<Template> All => templates.Values;

    public void Register(string path, Func<Node> build) => templates.Add(path, new Template(path, build));

    /// <summary>Registers a layout that fills a fresh mapping, which then goes onto the layout's top node.</summary>
    public void Register<TMapping>(string path, Func<TMapping, Node> build)
        where TMapping : Component, new() =>
        Register(
            path,
            () =>
            {
                var mapping = new TMapping();
                var node = build(mapping);
                node.Add(mapping);
                return node;
            }
        );

    public Template? Find(string path) => templates.GetValueOrDefault(path);
}
