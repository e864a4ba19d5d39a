namespace Orvo.Engine.Injection;

/// <summary>The component on a scene's top node that creates and starts the scene's context when it wakes.</summary>
public abstract class SceneRoot : Component
{
    public SceneContext? Context { get; private set; }

    protected abstract SceneContext CreateContext();

    protected override void OnWake()
    {
        Context = CreateContext();
        Context.Start();
    }
}
