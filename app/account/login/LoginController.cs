/*
 * Sends each kind of login through the teller and handles all their answers in one place. Every
 * request first suspends the game under this controller's key, and onLogin lifts that again. An
 * answer then ends in exactly one of three ways: failure, a demand to register, or success, which
 * runs the post-login hook and loads the download scene.
 */
using Orvo.Hooks;
using Ostralbum.Account.Controllers.Tellers;
using Ostralbum.Account.Models;
using Ostralbum.Account.Services;

namespace Ostralbum.Account.Controllers;

/// <inheritdoc cref="ILoginController"/>
public sealed class LoginController : ILoginController, IRequireRegistrationController
{
    [Inject]
    public ISessionTeller Teller { get; set; } = null!;

    [Inject]
    public IMobileApi Api { get; set; } = null!;

    [Inject]
    public ISuspender Suspender { get; set; } = null!;

    [Inject]
    public ILevelLoader LevelLoader { get; set; } = null!;

    [Inject]
    public IInviteObserver InviteObserver { get; set; } = null!;

    [Inject(Session.GLOBAL)]
    public Session Session { get; set; } = null!;

    [Inject(HookMoment.PostLogin)]
    public IHook PostLoginHook { get; set; } = null!;

    public Signal SuccessLoginSignal { get; } = new();
    public Signal<Error> FailedLoginSignal { get; } = new();
    public Signal<SignupInfo> RequireRegistrationSignal { get; } = new();

    public void LoginViaAccessToken(string accessToken)
    {
        Suspender.Delay(this);
        Teller.LoginViaAccessToken(accessToken);
    }

    /// <summary>
    /// Hands over the invite token as well, which is the empty string when no invitation is held.
    /// </summary>
    public void LoginViaDevice()
    {
        Suspender.Delay(this);
        Teller.LoginViaDevice(InviteObserver.ActiveInvite.ref_token);
    }

    public void LoginViaCredentials(string login, string password)
    {
        Suspender.Delay(this);
        Teller.LoginViaCredentials(login, password);
    }

    public void LoginViaOstra(string jwt)
    {
        Suspender.Delay(this);
        Teller.LoginViaOstra(jwt, InviteObserver.ActiveInvite.ref_token);
    }

    /// <summary>
    /// One handler serves all logins, so the methods above need none of their own.
    /// </summary>
    [PostConstruct]
    public void PostConstruct() => new AnyLoginApiBinder(Api, Session, onLogin).Activate();

    private void onLogin(ApiResponse answer)
    {
        // Comes before the branches, so the suspension ends whatever the answer says.
        Suspender.Finish(this);
        // The order matters: a demand to register that carries no error would otherwise pass for a
        // success.
        if (answer.GetError() is { } error)
            FailedLoginSignal.Dispatch(error);
        else if (SignupInfo.From(answer) is { } signup)
            RequireRegistrationSignal.Dispatch(signup);
        else
        {
            SuccessLoginSignal.Dispatch();
            // Done only on success, so a failed login or a demand to register keeps the token for
            // the next attempt.
            InviteObserver.Clear();
            // The load is handed over as the last step, not called directly, because an earlier
            // step can hold it back: LoginNotificationController waits until its notice has been
            // read.
            PostLoginHook.Run(LevelLoader.LoadDownload);
        }
    }
}
