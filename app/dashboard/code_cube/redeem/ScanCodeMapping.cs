/*
 * Holds the two buttons and the label that ScanCodeView drives.
 */
namespace Ostralbum.Scenes.Dashboard.Views.VirtualMagicCube;

public sealed class ScanCodeMapping : ViewMapping
{
    public Button ScanButton = null!;
    public Label CodeLabel = null!;
    public Button RedeemButton = null!;
}
