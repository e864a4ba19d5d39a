/*
 * Sends a guest's connect request and turns the answer into exactly one outcome: a failure, a
 * demand for registration, or a success. The request and its answer are apart: ConnectWithOstra
 * only sends through the teller, and onConnect is called by the API binder set up after injection.
 * The suspender is held from one to the other.
 */
using Orvo.Hooks;
using Ostralbum.Account.Controllers.Tellers;
using Ostralbum.Account.Models;
using Ostralbum.Account.Services;

namespace Ostralbum.Account.Controllers;

/// <inheritdoc cref="IConnectController"/>
public sealed class ConnectController : IConnectController, IRequireRegistrationController
{
    [Inject]
    public IMobileApi Api { get; set; } = null!;

    [Inject]
    public ISessionController SessionController { get; set; } = null!;

    [Inject]
    public IConnectTeller Teller { get; set; } = null!;

    [Inject]
    public ISuspender Suspender { get; set; } = null!;

    [Inject]
    public ILevelLoader LevelLoader { get; set; } = null!;

    [Inject(HookMoment.PostLogin)]
    public IHook PostLoginHook { get; set; } = null!;

    public Signal SuccessSignal { get; } = new();
    public Signal<Error> FailureSignal { get; } = new();
    public Signal<SignupInfo> RequireRegistrationSignal { get; } = new();

    public void ConnectWithOstra(string jwt)
    {
        Suspender.Delay(this);
        Teller.WithOstra(jwt, SessionController.Current.access_token);
    }

    [PostConstruct]
    public void PostConstruct() => new AnyConnectApiBinder(Api, onConnect).Activate();

    private void onConnect(ApiResponse answer)
    {
        // Comes before the branches so that a failure ends the delay as well.
        Suspender.Finish(this);
        if (answer.GetError() is { } error)
            FailureSignal.Dispatch(error);
        else if (SignupInfo.From(answer) is { } signup)
            RequireRegistrationSignal.Dispatch(signup);
        else
        {
            // StrategyController clears the pending connect on this signal, but drops its
            // listeners when the level is left. The signal therefore goes out before the hook
            // runs, whose last step loads the next scene.
            SuccessSignal.Dispatch();
            PostLoginHook.Run(LevelLoader.LoadDownload);
        }
    }
}
