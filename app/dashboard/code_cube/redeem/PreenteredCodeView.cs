/*
 * Shows a code in a label, where it can't be typed, and relays taps on the redeem button as
 * RedeemSignal. The label is the only store of Code, so Init must have fetched the mapping before
 * Code is read or set.
 */
namespace Ostralbum.Scenes.Dashboard.Views.VirtualMagicCube;

/// <summary>Shows the code that a link or the server has brought.</summary>
public sealed class PreenteredCodeView : SubSectionView, IEnterCodeView
{
    private PreEnteredCodeMapping ui = null!;

    public Signal RedeemSignal { get; } = new();

    public string Code
    {
        get => ui.CodeLabel.Text;
        set => ui.CodeLabel.Text = value;
    }

    public bool IsField => false;

    public override void Init()
    {
        ui = Require<PreEnteredCodeMapping>();
        UIHelper.DetectClick(ui.RedeemButton, RedeemSignal.Dispatch);
    }
}
