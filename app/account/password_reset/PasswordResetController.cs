/*
 * Sends a request for a new password and reports the answer through one of two signals. The game
 * is suspended from the request until the answer arrives.
 */
namespace Ostralbum.Account.Controllers;

/// <inheritdoc cref="IPasswordResetController"/>
public sealed class PasswordResetController : IPasswordResetController
{
    /// <summary>
    /// Kept here because the success signal carries the address, which is not read from the answer.
    /// A second request before the first answer overwrites it.
    /// </summary>
    private string lastEmail = "";

    [Inject]
    public IMobileApi Api { get; set; } = null!;

    [Inject]
    public ISuspender Suspender { get; set; } = null!;

    public Signal<string> ResetSuccessSignal { get; } = new();
    public Signal<Error> ResetErrorSignal { get; } = new();

    public void Reset(string username, string email)
    {
        lastEmail = email;
        Suspender.Delay(this);
        Api.Send(Message.Mobile.Session.ResetPassword, new() { ["username"] = username, ["email"] = email });
    }

    [PostConstruct]
    public void PostConstruct() => Api.Dispatcher.AddSubscriber(Message.Mobile.Session.ResetPassword, onReset);

    private void onReset(ApiResponse answer)
    {
        // Lifted before either signal, so listeners run with this suspension already over.
        Suspender.Finish(this);
        if (answer.GetError() is { } error)
            ResetErrorSignal.Dispatch(error);
        else
            ResetSuccessSignal.Dispatch(lastEmail);
    }
}
