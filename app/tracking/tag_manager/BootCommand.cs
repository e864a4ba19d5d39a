/*
 * Starts tracking once per run, though the command runs in each scene that binds it. Injecting the
 * two observers is what creates them, so they must stay as properties even though Execute does not
 * use them.
 */
using Ostralbum.Adobe.Observers;
using Ostralbum.Adobe.Services;

namespace Ostralbum.Adobe.Commands;

/// <summary>Creates the scene's observers and, in the first scene, starts the tag manager.</summary>
public sealed class BootCommand : Command
{
    /// <summary>
    /// Static and kept for the run, so later scenes find it false and skip the start.
    /// </summary>
    private static readonly RunLocal<bool> first = new(() => true);

    [Inject]
    public LifecycleObserver LifecycleObserver { get; set; } = null!;

    [Inject]
    public SignalsObserver SignalsObserver { get; set; } = null!;

    [Inject]
    public IAdobeService AdobeService { get; set; } = null!;

    [Inject]
    public Services.IPlugin Plugin { get; set; } = null!;

    public override void Execute()
    {
        if (!first.Value)
            return;

        first.Value = false;
        // The listener must be in place before InitTracking, or an early ready signal would be
        // missed. AddOnce keeps a repeated signal from starting tracking twice.
        AdobeService.ReadySignal.AddOnce(() => AdobeService.StartTracking(Plugin.Environment));
        AdobeService.InitTracking();
    }
}
