namespace Ostralbum.OfflineMode;

/// <summary>Starts the scene "OfflineMode".</summary>
public sealed class Root : SceneRoot
{
    protected override SceneContext CreateContext() => new Context(Node);
}
