/*
 * Connects the game's tracking signals to the attribution service. Launch passes the deployment's
 * keys to Init, and Login passes the player's id to SetCustomerId. The class has no methods for
 * others to call: BootCommand only has to have it injected for the listeners to be set up.
 */
using Ostralbum.AppsFlyer.Services;
using Ostralbum.Tracking.Signals;

namespace Ostralbum.AppsFlyer.Observers;

/// <summary>Starts attribution at the launch, and names the customer after each login.</summary>
public sealed class SignalsObserver
{
    private readonly Listeners listeners = new();

    [Inject]
    public Tracking.Services.IPlugin TrackingPlugin { get; set; } = null!;

    [Inject]
    public Services.IPlugin Plugin { get; set; } = null!;

    [Inject]
    public IAdvertisingIdLoader AdvertisingIdLoader { get; set; } = null!;

    [Inject]
    public ITrackingSignals TrackingSignals { get; set; } = null!;

    [Inject]
    public IAppsFlyerService AppsFlyerService { get; set; } = null!;

    /// <summary>
    /// Runs once the properties are injected, as it reads the signals from them. The id is read
    /// when Login fires, not here, and a null id is sent as an empty text.
    /// </summary>
    [PostConstruct]
    public void PostConstruct() =>
        listeners
            .Register(TrackingSignals.Launch, () => AppsFlyerService.Init(Plugin.ApiKey, Plugin.AppleAppId))
            .Register(TrackingSignals.Login, () => AppsFlyerService.SetCustomerId(TrackingPlugin.OstraId ?? ""))
            .AddAll();
}
