namespace Orvo.Engine;

/// <summary>A component that plays clips while it is enabled, after the frame's tasks and before its late updates.</summary>
public abstract class ClipPlayer : Component
{
    internal abstract void Advance(float seconds);

    protected override void OnEnable() => Runtime.Current.Motion.Add(this);

    protected override void OnDisable() => Runtime.Current.Motion.Remove(this);
}
