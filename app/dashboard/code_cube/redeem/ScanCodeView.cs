/*
 * Turns taps on its two buttons into signals, and keeps the code in the label itself. Setting Code
 * also decides whether the redeem button can be pressed, so Init ends by clearing it, once the
 * mapping has been fetched.
 */
namespace Ostralbum.Scenes.Dashboard.Views.VirtualMagicCube;

/// <summary>The button that opens the QR scanner, and the code that it read.</summary>
public sealed class ScanCodeView : SubSectionView
{
    private ScanCodeMapping ui = null!;

    [Inject]
    public VirtualMagicCubeSignals ParentSignals { get; set; } = null!;

    public Signal ScanSignal { get; } = new();
    public Signal RedeemSignal { get; } = new();

    public string Code
    {
        get => ui.CodeLabel.Text;
        set
        {
            ui.CodeLabel.Text = value;
            ui.RedeemButton.Interactable = value != "";
        }
    }

    public override void Init()
    {
        ui = Require<ScanCodeMapping>();
        UIHelper.DetectClick(ui.ScanButton, ScanSignal.Dispatch);
        UIHelper.DetectClick(ui.RedeemButton, RedeemSignal.Dispatch);
        Code = "";
    }
}
