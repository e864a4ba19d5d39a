/*
 * Gives each button of the new-account dialog a signal of its own, which NewAccountMediator ties
 * to an action.
 */
namespace Ostralbum.Account.Views.NewAccount;

/// <summary>Lets a newcomer choose between a federation account and playing as a guest.</summary>
public sealed class NewAccountView : DialogView<NewAccountMapping>
{
    public Signal CloseSignal { get; } = new();
    public Signal PlayAsGuestSignal { get; } = new();
    public Signal SignInSignal { get; } = new();
    public Signal SignUpSignal { get; } = new();

    protected override Vector3? Edge => Vector3.UnitX;

    /// <summary>
    /// Reads the buttons from the mapping, so the layout has to be built by then. A new button
    /// needs a line here, or its clicks reach nobody.
    /// </summary>
    public override void Init()
    {
        UIHelper.DetectClick(UI.CloseButton, CloseSignal.Dispatch);
        UIHelper.DetectClick(UI.GuestButton, PlayAsGuestSignal.Dispatch);
        UIHelper.DetectClick(UI.SignInButton, SignInSignal.Dispatch);
        UIHelper.DetectClick(UI.SignUpButton, SignUpSignal.Dispatch);
    }
}
