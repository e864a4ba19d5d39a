using Ostralbum.Account.Models;

namespace Ostralbum.Account.Controllers;

/// <summary>
/// Answers a login that the server takes only once the account is registered: it offers the page for that, and forgets
/// the remembered token, which would otherwise ask the same at every start.
/// </summary>
public sealed class RequireRegistrationObserver
{
    [Inject]
    public ILoginController LoginController { get; set; } = null!;

    [Inject]
    public IRememberMeController RememberMeController { get; set; } = null!;

    [Inject]
    public INotifier Notifier { get; set; } = null!;

    [Inject]
    public IBabel Babel { get; set; } = null!;

    [PostConstruct]
    public void PostConstruct()
    {
        if (LoginController is IRequireRegistrationController registration)
            registration.RequireRegistrationSignal.AddListener(onRequireRegistration);
    }

    private void onRequireRegistration(SignupInfo signup)
    {
        RememberMeController.DisableAutoLogin();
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
