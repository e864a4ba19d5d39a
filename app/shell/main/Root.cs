namespace Ostralbum.Main;

/// <summary>Starts the scene "Main".</summary>
public sealed class Root : SceneRoot
{
    protected override SceneContext CreateContext() => new Context(Node);
}
