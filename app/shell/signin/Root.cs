namespace Ostralbum.Signin;

/// <summary>Starts the scene "Signin".</summary>
public sealed class Root : SceneRoot
{
    protected override SceneContext CreateContext() => new Context(Node);
}
