using Ostralbum.Account.Models;

namespace Ostralbum.Account.Controllers;

/// <summary>
/// Answers a login or a connect that the server takes only once the account is registered: it offers the page for
/// that. After a login it also forgets the remembered token, which would otherwise ask the same at every start; a
/// connect leaves the guest's own token as it was.
/// </summary>
public sealed class RequireRegistrationObserver
{
    [Inject]
    public ILoginController LoginController { get; set; } = null!;

    [Inject]
    public IConnectController ConnectController { get; set; } = null!;

    [Inject]
    public IRememberMeController RememberMeController { get; set; } = null!;

    [Inject]
    public INotifier Notifier { get; set; } = null!;

    [Inject]
    public IBabel Babel { get; set; } = null!;

    [PostConstruct]
    public void PostConstruct()
    {
        if (LoginController is IRequireRegistrationController login)
            login.RequireRegistrationSignal.AddListener(onLoginRequiresRegistration);
        if (ConnectController is IRequireRegistrationController connect)
            connect.RequireRegistrationSignal.AddListener(offerRegistration);
    }

    private void onLoginRequiresRegistration(SignupInfo signup)
    {
        RememberMeController.DisableAutoLogin();
        offerRegistration(signup);
    }

    private void offerRegistration(SignupInfo signup)
    {
        var text = Babel.Get("account.register.text");
        if (signup.url == "")
            Notifier.ShowNotification(text);
        else
            Notifier.ShowQuestion(
                text,
                Babel.Get("account.register.open"),
                Babel.Get("general.close"),
                () => External.OpenUrl(signup.url)
            );
    }
}
