namespace Ostralbum.Download;

/// <summary>Starts the scene "Download".</summary>
public sealed class Root : SceneRoot
{
    protected override SceneContext CreateContext() => new Context(Node);
}
