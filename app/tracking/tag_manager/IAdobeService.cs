namespace Ostralbum.Adobe.Services;

/// <summary>The tag manager.</summary>
public interface IAdobeService
{
    /// <summary>Raised after <see cref="InitTracking"/>, once tracking can be started.</summary>
    Signal ReadySignal { get; }

    void InitTracking();
    void StartTracking(string appId);
    void SetLogLevel(AdobeLogLevel logLevel);
    void TrackState(string name, Dictionary<string, string> contextData);
    void TrackAction(string name, Dictionary<string, string> contextData);
    void LifecycleStart();
    void LifecyclePause();

    /// <summary>Adds the visitor's parameters to an address. A second request takes the place of one that is still waiting.</summary>
    void EnrichUrl(string url, Action<string> done);
}
