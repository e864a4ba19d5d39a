/*
 * Connects the password reset dialog to its controller. A click in the view arrives as a signal
 * with the typed username and email, which go to the controller unchecked. The controller answers
 * through a success or an error signal, and either one ends in a notification; closing the dialog
 * switches back.
 */
using Ostralbum.Account.Controllers;

namespace Ostralbum.Account.Views.PasswordReset;

/// <summary>Requests a password reset, and says how it went.</summary>
public sealed class PasswordResetMediator : SectionMediator
{
    [Inject]
    public PasswordResetView View { get; set; } = null!;

    [Inject]
    public INotifier Notifier { get; set; } = null!;

    [Inject]
    public IBabel Babel { get; set; } = null!;

    [Inject]
    public IPasswordResetController PasswordResetController { get; set; } = null!;

    protected override ISectionView SectionView => View;

    protected override bool IsForTyping => true;

    protected override void Init(object? invoked) =>
        Listeners
            .Register(
                View.PasswordResetButtonClickSignal,
                form => PasswordResetController.Reset(form.Username, form.Email)
            )
            .Register(PasswordResetController.ResetSuccessSignal, onSuccess)
            .Register(PasswordResetController.ResetErrorSignal, _ => onError())
            .Register(View.CloseButtonClickSignal, Switcher.Back);

    private void onSuccess(string email) =>
        Notifier.ShowNotification(Babel.Get("password_reset.success", "email", email));

    /// <summary>
    /// The signal's own value is dropped by the lambda in Init, so each failure shows this same
    /// text.
    /// </summary>
    private void onError() => Notifier.ShowError(new Error(Babel.Get("password_reset.not_found")));
}
