/*
 * Adds a step to the post-login hook that asks for the profile's status before letting the login
 * go on. A complete profile continues at once; otherwise the form opens with the status, and the
 * login continues after a successful update. The listeners live from check until finish.
 */
using Orvo.Hooks;
using Ostralbum.Profile.Models;

namespace Ostralbum.Profile.Controllers;

/// <summary>Holds a login up until the player's profile is complete.</summary>
public sealed class LoginObserver
{
    private readonly Listeners listeners = new();
    /// <summary>
    /// The rest of the login. Until finish invokes it, the login stays held.
    /// </summary>
    private Action? continuation;
    /// <summary>
    /// Tells which request an error belongs to, since both report through one signal. It stays true
    /// after a failed status request, so a retry can be offered again.
    /// </summary>
    private bool awaitsStatus;

    [Inject(HookMoment.PostLogin)]
    public IHook PostLoginHook { get; set; } = null!;

    [Inject]
    public IProfileController ProfileController { get; set; } = null!;

    [Inject]
    public ISwitcher Switcher { get; set; } = null!;

    [Inject]
    public INotifier Notifier { get; set; } = null!;

    [PostConstruct]
    public void PostConstruct() => PostLoginHook.Add(check);

    private void check(Action next)
    {
        continuation = next;
        listeners
            .Register(ProfileController.ProfileStatusSignal, onStatus)
            .Register(ProfileController.UpdateProfileSignal, onUpdate)
            .Register(ProfileController.ErrorSignal, onError)
            .AddAll();
        awaitsStatus = true;
        ProfileController.RetrieveProfileStatus();
    }

    private void onStatus(ProfileStatus status)
    {
        awaitsStatus = false;
        if (status.NeedsUpdate)
            Switcher.To(Screens.Profile.Update, status);
        else
            finish();
    }

    /// <summary>
    /// A refused update leaves the listeners in place, so that a later, successful one can still
    /// finish the login.
    /// </summary>
    private void onUpdate(UpdateResult result)
    {
        if (result.success)
            finish();
    }

    // A failed update can be sent again from the form, but no screen has a control that asks for the status.
    private void onError(Error error) =>
        Notifier.ShowError(error, awaitsStatus ? ProfileController.RetrieveProfileStatus : null);

    private void finish()
    {
        // The listeners go first, so that later profile signals cannot continue the same login
        // again.
        listeners.Clear();
        continuation?.Invoke();
    }
}
