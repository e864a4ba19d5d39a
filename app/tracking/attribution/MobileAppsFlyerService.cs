/*
 * Forwards attribution calls to the native bridge class and logs what comes back through Receive.
 * The single instance is a component on a root node of its own, made by the factory below and kept
 * when scenes change.
 */
namespace Ostralbum.AppsFlyer.Services;

/// <summary>Calls the native attribution service and logs its answers.</summary>
public sealed class MobileAppsFlyerService : Component, IAppsFlyerService, IBridgeReceiver
{
    public const string BridgeClass = "com.halvor.mobile.attribution.AttributionBridge";

    /// <summary>
    /// A component needs a node to live on, so the engine's factory creates it instead of a
    /// constructor.
    /// </summary>
    private static readonly RunLocal<MobileAppsFlyerService> instance = new(() =>
        EngineFactory.CreateAsRoot<MobileAppsFlyerService>(dontDestroyOnLoad: true)
    );

    private readonly Logger logger = new("EngineAppsFlyer");

    public static MobileAppsFlyerService Instance => instance.Value;

    public void Init(string apiKey, string appleAppId)
    {
        // The node's name goes along with the two keys, and Start follows only after Init.
        Bridges.Call(BridgeClass, "Init", apiKey, appleAppId, Node.Name);
        Bridges.Call(BridgeClass, "Start");
    }

    public void SetCustomerId(string id)
    {
        logger.Log($"SetCustomerId: {id}");
        Bridges.Call(BridgeClass, "SetCustomerId", id);
    }

    /// <summary>
    /// Failures are logged as warnings and the two successes as plain entries; a message with
    /// another name is ignored.
    /// </summary>
    public void Receive(string message, string text)
    {
        if (message is "OnConversionData" or "OnAppOpenAttribution")
            logger.Log(message, text);
        else if (message is "OnConversionDataFailed" or "OnAppOpenAttributionFailed")
            logger.Warn(message, text);
    }
}
