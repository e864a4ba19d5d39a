using Orvo.Hooks;
using Ostralbum.Account.Controllers.Tellers;
using Ostralbum.Account.Models;
using Ostralbum.Account.Models.LoginSession;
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

    [PostConstruct]
    public void PostConstruct() => new AnyLoginApiBinder(Api, onLogin).Activate();

    private void onLogin(ApiResponse answer)
    {
        Suspender.Finish(this);
        if (answer.GetError() is { } error)
            FailedLoginSignal.Dispatch(error);
        else if (SignupInfo.From(answer) is { } signup)
            RequireRegistrationSignal.Dispatch(signup);
        else
        {
            // Without them the next scenes would take the player for one who is not signed in. An answer that leaves
            // the access token out keeps the one that the session holds, as a silent login's answer may.
            if (answer.Data.ContainsKey(Session.Props.AccessToken) || !Session.HasAccessToken)
                Reader.RequiredString(answer.Data, Session.Props.AccessToken);
            var login = Reader.RequiredObject(answer.Data, Session.Props.Login);
            Reader.RequiredString(login, nameof(Login.uid));
            Reader.RequiredString(login, nameof(Login.token));
            SuccessLoginSignal.Dispatch();
            InviteObserver.Clear();
            PostLoginHook.Run(LevelLoader.LoadDownload);
        }
    }
}
