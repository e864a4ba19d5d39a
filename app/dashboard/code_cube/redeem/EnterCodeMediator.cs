/*
 * Links a view that holds a code with the shared redeeming: its signal sends the current code to
 * RedeemCode, and UpdateCode writes the waiting or emptied one back.
 */
namespace Ostralbum.Scenes.Dashboard.Views.VirtualMagicCube;

/// <summary>Redeems a typed or a prefilled code.</summary>
public sealed class EnterCodeMediator : AbstractCodeRedeemMediator
{
    [Inject]
    public IEnterCodeView View { get; set; } = null!;

    protected override ISubSectionView SubSectionView => View;

    protected override void Init()
    {
        base.Init();
        Listeners.Register(View.RedeemSignal, onRedeem);
    }

    /// <summary>
    /// A field stays empty for another code; a view without one shows the code that waits.
    /// </summary>
    protected override bool ShowsWaitingCode => !View.IsField;

    protected override void UpdateCode(string code) => View.Code = code;

    private void onRedeem() => RedeemCode(View.Code);
}
