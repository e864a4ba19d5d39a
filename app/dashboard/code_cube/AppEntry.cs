/*
 * Switches to the code cube's screen and passes the wanted mode along as the payload.
 */
namespace Ostralbum.Scenes.Dashboard.Views.VirtualMagicCube;

/// <summary>Opens the code cube.</summary>
public sealed class AppEntry : IEntry
{
    [Inject]
    public ISwitcher Switcher { get; set; } = null!;

    /// <summary>
    /// False here, so EnterForEnterCode passes EnterCodeAndroid.
    /// </summary>
    public bool isiOS => false;

    public void EnterForScanCode() => enter(VirtualMagicCubeMode.ScanCode);

    public void EnterForEnterCode() =>
        enter(isiOS ? VirtualMagicCubeMode.EnterCodeiOS : VirtualMagicCubeMode.EnterCodeAndroid);

    private void enter(VirtualMagicCubeMode mode) =>
        Switcher.To(Screens.Dashboard.VirtualMagicCube, new VirtualMagicCubePayload(mode));
}
