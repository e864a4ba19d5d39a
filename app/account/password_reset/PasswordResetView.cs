/*
 * Turns clicks on the mapped buttons into signals for PasswordResetMediator, adding the typed
 * username and email to the reset signal.
 */
namespace Ostralbum.Account.Views.PasswordReset;

/// <summary>Asks whose password is to be reset.</summary>
public sealed class PasswordResetView : DialogView<PasswordResetMapping>
{
    public Signal CloseButtonClickSignal { get; } = new();
    public Signal<SubmitData> PasswordResetButtonClickSignal { get; } = new();

    public override void Init()
    {
        UIHelper.DetectClick(UI.CloseButton, CloseButtonClickSignal.Dispatch);
        // The texts are read inside the lambda, so they are those at the click and not those at
        // Init.
        UIHelper.DetectClick(
            UI.PasswordResetButton,
            () => PasswordResetButtonClickSignal.Dispatch(new(UI.Username.Text, UI.Email.Text))
        );
    }

    public sealed record SubmitData(string Username, string Email);
}
