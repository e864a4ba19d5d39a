namespace Orvo.UI;

/// <summary>Sets how far a notch of the wheel moves the scroll view on its node.</summary>
public sealed class AdjustScrollSensitivity : Component
{
    private const float Sensitivity = 50;

    protected override void OnWake() => Node.Require<ScrollView>().WheelStep = Sensitivity;
}
