using Ostralbum.Adobe.Services;

namespace Ostralbum.Adobe.Observers;

/// <summary>Tells the tag manager when the game goes to the background and returns, until the scene is left.</summary>
public sealed class LifecycleObserver
{
    private readonly Listeners listeners = new();

    [Inject]
    public Services.IPlugin Plugin { get; set; } = null!;

    [Inject]
    public IAdobeService AdobeService { get; set; } = null!;

    [PostConstruct]
    public void PostConstruct() =>
        listeners
            .Register(Plugin.LeaveLevelSignal, listeners.Clear)
            .Register(Plugin.ApplicationResumeSignal, AdobeService.LifecycleStart)
            .Register(Plugin.ApplicationPauseSignal, AdobeService.LifecyclePause)
            .AddAll();
}
