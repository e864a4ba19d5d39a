namespace Ostralbum.Scenes.Dashboard.Views.VirtualMagicCube;

/// <summary>Opens the code cube.</summary>
public sealed class AppEntry : IEntry
{
    [Inject]
    public ISwitcher Switcher { get; set; } = null!;

    public void EnterForScanCode() => enter(VirtualMagicCubeMode.ScanCode);

    public void EnterForEnterCode() => enter(VirtualMagicCubeMode.EnterCodeAndroid);

    private void enter(VirtualMagicCubeMode mode) =>
        Switcher.To(Screens.Dashboard.VirtualMagicCube, new VirtualMagicCubePayload(mode));
}
