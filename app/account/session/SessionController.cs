using Ostralbum.Account.Controllers.Tellers;
using Ostralbum.Account.Models;
using Ostralbum.Account.Services;

namespace Ostralbum.Account.Controllers;

/// <inheritdoc cref="ISessionController"/>
public sealed class SessionController : ISessionController
{
    [Inject(Session.GLOBAL)]
    public Session Current { get; set; } = null!;

    [Inject]
    public IMobileApi Api { get; set; } = null!;

    [Inject]
    public ISuspender Suspender { get; set; } = null!;

    [Inject]
    public ISessionTeller Teller { get; set; } = null!;

    public Signal LogoutSignal { get; } = new();

    public bool IsLoggedIn => Current.HasAccessToken;

    public void Logout()
    {
        Suspender.Delay(this);
        Teller.Disconnect(Current.access_token);
    }

    [PostConstruct]
    public void PostConstruct()
    {
        new AnyLoginApiBinder(Api, Current, onLogin).Activate();
        new AnyConnectApiBinder(Api, onConnect).Activate();
        Api.Dispatcher.AddSubscriber(Message.Mobile.Session.Disconnect, onDisconnect);
    }

    private void onLogin(ApiResponse answer)
    {
        if (answer.HasError)
            Current.Clear();
        else
            Current.Update(answer.Data);
    }

    private void onConnect(ApiResponse answer)
    {
        if (!answer.HasError)
            Current.Update(answer.Data);
    }

    // Whatever the answer: a player must be able to log out while the server is down.
    private void onDisconnect(ApiResponse answer)
    {
        Suspender.Finish(this);
        Current.Clear();
        LogoutSignal.Dispatch();
    }
}
