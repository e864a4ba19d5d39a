/*
 * Shows the hint only while there is a code, and its button leads to the cube rather than
 * redeeming the code here. Init must come before FillForCode, which needs the mapping.
 */
namespace Ostralbum.Scenes.Dashboard.Views.Main;

/// <summary>Points out a code that waits to be redeemed.</summary>
public sealed class PrefillCodeView : SubSectionView
{
    private PrefillCodeMapping ui = null!;

    [Inject]
    public MainSignals Signals { get; set; } = null!;

    public override void Init()
    {
        ui = Require<PrefillCodeMapping>();
        UIHelper.DetectClick(ui.UseButton, Signals.NavMagicCube.Dispatch);
    }

    public void FillForCode(string? code)
    {
        ui.ActiveSelf = !string.IsNullOrEmpty(code);
        ui.CodeLabel.Text = code;
    }
}
