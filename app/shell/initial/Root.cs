namespace Ostralbum.Initial;

/// <summary>Starts the scene "Initial".</summary>
public sealed class Root : SceneRoot
{
    protected override SceneContext CreateContext() => new Context(Node);
}
