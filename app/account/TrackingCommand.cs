/*
 * Feeds the tracker from two sources, a step in the post-login hook and a listener on the logout
 * signal.
 */
using Orvo.Hooks;
using Ostralbum.Account.Controllers;

namespace Ostralbum.Account.Commands;

/// <summary>Reports logins and logouts to the tracker.</summary>
public sealed class TrackingCommand : Command
{
    [Inject(HookMoment.PostLogin)]
    public IHook PostLoginHook { get; set; } = null!;

    [Inject]
    public ISessionController SessionController { get; set; } = null!;

    [Inject]
    public ITracker Tracker { get; set; } = null!;

    public override void Execute()
    {
        // The step must call next, or the hook would stop here. ConnectController runs this hook
        // too, so a successful connect also counts as a login.
        PostLoginHook.Add(next =>
        {
            Tracker.Login();
            next();
        });
        SessionController.LogoutSignal.AddListener(Tracker.Logout);
    }
}
