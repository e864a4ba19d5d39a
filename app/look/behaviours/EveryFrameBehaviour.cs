namespace Ostralbum.Look;

/// <summary>A rule of a layout that is applied before the first frame is drawn, and again in every frame.</summary>
public abstract class EveryFrameBehaviour : Component
{
    protected abstract void Apply();

    protected sealed override void OnStart() => Apply();

    protected sealed override void OnUpdate() => Apply();
}
