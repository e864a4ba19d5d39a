namespace Orvo.UI.SafeArea;

/// <summary>Whose screen cut-outs to try a layout with.</summary>
public enum SimulationMode
{
    None,
    iPhoneX,
    iPhoneXMax,
}
