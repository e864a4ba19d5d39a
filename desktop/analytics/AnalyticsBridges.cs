/*
 * Receives the game's calls to three analytics services and writes them to the local log instead.
 * Register ties each bridge class to its handler. Where the game waits for a reply from the tag
 * manager, the handler also sends one back through Bridges.
 */
using System.Text.Json.Nodes;
using Ostralbum.Adobe.Services;
using Ostralbum.AppsFlyer.Services;

namespace Ostralbum.Desktop;

/// <summary>
/// Stands in for the tag manager, attribution and app analytics. Only the arguments named here are logged, which keeps
/// keys out of the log.
/// </summary>
internal sealed class AnalyticsBridges(AnalyticsLog log)
{
    public void Register()
    {
        Bridges.Register(AndroidAdobeService.BridgeClass, onTagManager);
        Bridges.Register(MobileAppsFlyerService.BridgeClass, onAttribution);
        Bridges.Register(Firebase.Commands.BootCommand.BridgeClass, (method, _) => log.Write("app_analytics", method));
    }

    private void onTagManager(string method, IReadOnlyList<string> arguments)
    {
        // A call that fits no pattern, by name or by number of arguments, is logged by its method
        // name alone.
        JsonObject? details = (method, arguments) switch
        {
            ("TrackAction" or "TrackState", [var name, var context]) => new()
            {
                ["name"] = name,
                ["context"] = JsonNode.Parse(context),
            },
            ("SetLogLevel", [var level]) => new() { ["level"] = level },
            ("EnrichUrl", [var url]) => new() { ["url"] = url.Split('?')[0] },
            _ => null,
        };
        log.Write("tag_manager", method, details);

        if (method == "Init")
            Bridges.Answer(AndroidAdobeService.NodeName, "OnReady");
        else if (method == "EnrichUrl")
            Bridges.Answer(AndroidAdobeService.NodeName, "OnUrl", arguments[0]);
    }

    private void onAttribution(string method, IReadOnlyList<string> arguments) =>
        log.Write("attribution", method, method == "SetCustomerId" ? new() { ["id"] = arguments[0] } : null);
}
