/*
 * Forwards the tag manager's calls by method name to a native class, and takes the answers as a
 * message name with a text. One instance serves the whole run: it is made on first use as a root
 * node that survives scene changes, so requests and answers meet in the same object. Receive
 * raises ReadySignal or hands an enriched address to the callback that EnrichUrl stored.
 */
namespace Ostralbum.Adobe.Services;

/// <summary>Calls the tag manager's native bridge and takes its answers, in all scenes.</summary>
public sealed class AndroidAdobeService : Component, IAdobeService, IBridgeReceiver
{
    public const string BridgeClass = "com.halvor.mobile.adobe.AdobeBridge";
    public const string NodeName = "AdobeBridge";

    private static readonly RunLocal<AndroidAdobeService> instance = new(() =>
        EngineFactory.CreateAsRoot<AndroidAdobeService>(dontDestroyOnLoad: true).Named(NodeName)
    );

    private Action<string>? pendingUrlCallback;

    public static AndroidAdobeService Instance => instance.Value;

    public Signal ReadySignal { get; } = new();

    public void InitTracking() => Bridges.Call(BridgeClass, "Init");

    public void StartTracking(string appId) => Bridges.Call(BridgeClass, "Start", appId);

    /// <summary>
    /// The format "D" sends the level as its number in text, so ERROR goes out as "0", VERBOSE as
    /// "3" and UNKOWN as "-1". Reordering the enum would change what is sent.
    /// </summary>
    public void SetLogLevel(AdobeLogLevel logLevel) => Bridges.Call(BridgeClass, "SetLogLevel", logLevel.ToString("D"));

    public void TrackState(string name, Dictionary<string, string> contextData) =>
        Bridges.Call(BridgeClass, "TrackState", name, Json.Serialize(contextData));

    public void TrackAction(string name, Dictionary<string, string> contextData) =>
        Bridges.Call(BridgeClass, "TrackAction", name, Json.Serialize(contextData));

    public void LifecycleStart() => Bridges.Call(BridgeClass, "LifecycleStart");

    public void LifecyclePause() => Bridges.Call(BridgeClass, "LifecyclePause");

    public void EnrichUrl(string url, Action<string> done)
    {
        // There is one place for a callback, so a newer request overwrites a waiting one, whose
        // callback then never runs. It is stored before the bridge call so that even an immediate
        // answer finds it.
        pendingUrlCallback = done;
        Bridges.Call(BridgeClass, "EnrichUrl", url);
    }

    public void Receive(string message, string text)
    {
        if (message == "OnReady")
        {
            ReadySignal.Dispatch();
        }
        else if (message == "OnUrl" && pendingUrlCallback is { } done)
        {
            // Emptied before the callback runs, because the callback may itself call EnrichUrl,
            // and clearing afterwards would erase the new request.
            pendingUrlCallback = null;
            done(text);
        }
    }
}
