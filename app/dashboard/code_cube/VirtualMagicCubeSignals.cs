namespace Ostralbum.Scenes.Dashboard.Views.VirtualMagicCube;

/// <summary>The code cube section's signals.</summary>
public sealed class VirtualMagicCubeSignals
{
    public Signal CloseSignal { get; } = new();
}
