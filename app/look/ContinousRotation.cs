namespace Ostralbum.Look;

/// <summary>Turns its node clockwise once every two seconds of real time.</summary>
public sealed class ContinousRotation : Component
{
    private const float FACTOR = -180;

    protected override void OnUpdate() => Node.LocalEulerAngles = new Vector3(0, 0, Clock.RealTime % 2 * FACTOR);
}
