using Orvo.Hooks;
using Ostralbum.TermsAndConditions.Models;
using Ostralbum.TermsAndConditions.Views;

namespace Ostralbum.TermsAndConditions.Controllers;

/// <summary>Holds a login up until the player has accepted the current terms.</summary>
public sealed class LoginObserver
{
    private readonly Listeners listeners = new();
    private Action? continuation;

    [Inject(HookMoment.PostLogin)]
    public IHook PostLoginHook { get; set; } = null!;

    [Inject]
    public ISwitcher Switcher { get; set; } = null!;

    [Inject]
    public INotifier Notifier { get; set; } = null!;

    [Inject]
    public ITermsAndConditionsController Controller { get; set; } = null!;

    [PostConstruct]
    public void PostConstruct() => PostLoginHook.Add(check);

    private void check(Action next)
    {
        continuation = next;
        listeners
            .Register(Controller.TermsStatusSignal, onStatus)
            .Register(Controller.TermsStatusFailedSignal, error => Notifier.ShowError(error, Controller.TermsStatus))
            .Register(Controller.AcceptTermsSucceedSignal, finish)
            .Register(Controller.AcceptTermsFailedSignal, error => Notifier.ShowError(error))
            .AddAll();
        Controller.TermsStatus();
    }

    private void onStatus(Status status)
    {
        if (status.terms_accepted)
            finish();
        else
            Switcher.To(Screens.TermsAndConditions.Confirm, new TermsAndConditionsPayload(status));
    }

    private void finish()
    {
        listeners.Clear();
        continuation?.Invoke();
    }
}
