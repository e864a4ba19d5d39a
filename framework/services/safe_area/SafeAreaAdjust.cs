namespace Orvo.UI.SafeArea;

/// <summary>Re-anchors nodes to the screen's safe area whenever that changes.</summary>
public sealed class SafeAreaAdjust : Component
{
    private Rect lastSafeArea;

    /// <summary>For trying layouts out; only development builds heed it.</summary>
    public SimulationMode Simulate { get; set; }
    public Adjustment[] Adjustments { get; set; } = [];

    // A window has no cut-outs, so all of it is safe.
    private Rect safeArea =>
        Simulate switch
        {
            SimulationMode.iPhoneX when Host.IsDevelopment => Simulation.IphoneX.safeArea,
            SimulationMode.iPhoneXMax when Host.IsDevelopment => Simulation.IphoneXMax.safeArea,
            _ => new Rect(0, 0, Screen.Width, Screen.Height),
        };

    protected override void OnWake() => refresh();

    protected override void OnUpdate() => refresh();

    private void refresh()
    {
        if (safeArea == lastSafeArea)
            return;
        lastSafeArea = safeArea;
        foreach (var adjustment in Adjustments)
            adjustment.Apply(lastSafeArea);
    }
}
