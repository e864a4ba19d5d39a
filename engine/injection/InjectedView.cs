namespace Orvo.Engine.Injection;

/// <summary>A component that the scene's context injects as it enters the scene, and gives its bound mediator.</summary>
public abstract class InjectedView : Component
{
    internal ViewMediator? OwnMediator { get; set; }

    protected override void OnEnterScene() => SceneContext.Admit(this);

    protected override void OnDestroy()
    {
        OwnMediator?.Destroy();
        OwnMediator?.OnRemove();
    }
}
