namespace Ostralbum.Scenes.Dashboard;

/// <summary>Starts the scene "Dashboard".</summary>
public sealed class Root : SceneRoot
{
    protected override SceneContext CreateContext() => new Context(Node);
}
