/*
 * Holds the label and button that PreenteredCodeView fetches and wires.
 */
namespace Ostralbum.Scenes.Dashboard.Views.VirtualMagicCube;

public sealed class PreEnteredCodeMapping : ViewMapping
{
    public Label CodeLabel = null!;
    public Button RedeemButton = null!;
}
