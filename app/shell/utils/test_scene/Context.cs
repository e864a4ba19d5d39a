namespace Ostralbum.Utils.Tests;

/// <summary>A context without bindings, for trying a view on its own.</summary>
public sealed class Context(Node root, bool autoStartup = true) : SceneContext(root, autoStartup);
