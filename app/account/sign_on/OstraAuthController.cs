using Ostralbum.Ostra.Services;
using Settings = Ostralbum.AppConfig.Ostra.Auth;

namespace Ostralbum.Ostra.Controllers;

/// <inheritdoc cref="IOstraAuthController"/>
public sealed class OstraAuthController : IOstraAuthController
{
    public const string UnavailableKey = "sign_on.unavailable";

    private readonly Listeners listeners = new();

    [Inject]
    public IOstraAuthentication Auth { get; set; } = null!;

    [Inject]
    public ISuspender Suspender { get; set; } = null!;

    [Inject]
    public ILevelLoader LevelLoader { get; set; } = null!;

    [Inject]
    public ITracker Tracker { get; set; } = null!;

    public string AccessToken { get; private set; } = "";
    public Signal LoginSignal { get; } = new();
    public Signal<Error> ErrorSignal { get; } = new();

    public void Init() =>
        call(() =>
            Auth.Init(
                Settings.AuthorizationEndpoint,
                Settings.TokenEndpoint,
                Settings.ClientId,
                Settings.ClientSecret,
                Settings.RedirectURI,
                Settings.AdditionalParameters
            )
        );

    public void Ready() => call(Auth.Ready);

    public void Login() => signOn(Auth.Login);

    public void Register() => signOn(Auth.Register);

    public void Logout() => call(Auth.Logout);

    [PostConstruct]
    public void PostConstruct() =>
        listeners
            .Register(Auth.Success, onSuccess)
            .Register(Auth.Cancel, onCancel)
            .Register(Auth.Error, onError)
            .Register(LevelLoader.LeaveLevel, listeners.Clear)
            .AddAll();

    private void signOn(Action start)
    {
        Tracker.SSO_Start();
        Suspender.Delay(this);
        call(start);
    }

    // A bridge that throws never answers, which would leave the input blocked for good.
    private void call(Action bridgeCall)
    {
        try
        {
            bridgeCall();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            onError(UnavailableKey);
        }
    }

    private void onSuccess(string token)
    {
        Suspender.Finish(this);
        Tracker.SSO_Success();
        if (string.IsNullOrEmpty(token))
            return;

        AccessToken = token;
        LoginSignal.Dispatch();
    }

    private void onCancel()
    {
        Suspender.Finish(this);
        Tracker.SSO_Cancel();
    }

    private void onError(string text)
    {
        Suspender.Finish(this);
        ErrorSignal.Dispatch(new Error(text));
    }
}
