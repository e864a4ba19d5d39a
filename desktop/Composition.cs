using System.Globalization;
using Ostralbum.LocalServer;

namespace Ostralbum.Desktop;

/// <summary>
/// Puts the game together for a set of options: data folder, settings, local server and native bridges. It knows
/// nothing of the window, so tests play the very same game without one.
/// </summary>
public sealed class Composition : IDisposable
{
    private readonly LaunchOptions options;

    /// <param name="adjustServer">Lets a test choose the local server's clock, luck and rules.</param>
    public Composition(LaunchOptions options, Func<ServerOptions, ServerOptions>? adjustServer = null)
    {
        this.options = options;
        var data = DataFolder.Open(options.DataFolder);
        var settings = DeploymentSettings.Read();
        if (options.Online)
            LocalServer = EmbeddedServer.Start(data.Location, settings, adjustServer);
        if ((LocalServer?.Address ?? options.Server?.AbsoluteUri) is { } address)
            goOnline(settings, address.TrimEnd('/'));

        Installation = new()
        {
            DataFolder = data.Location,
            DeviceId = data.DeviceId,
            Secrets = new SecretProtector(Path.Combine(data.Location, "keys")),
            AppVersion = AppConfig.Version.ToString(),
            Language = options.Language ?? LanguageCodes.ToLanguage(CultureInfo.CurrentUICulture.Name),
            IsDevelopment = options.Development,
            Settings = settings,
        };
    }

    public Installation Installation { get; }

    /// <summary>The server that runs inside this process, if one does.</summary>
    public AlbumServer? LocalServer { get; }

    /// <summary>Starts the game in the current run.</summary>
    /// <param name="pictures">Without them, the QR scanner reads only dropped files.</param>
    public void Start(IPictureSources? pictures = null)
    {
        new AnalyticsBridges(new AnalyticsLog(Installation.DataFolder)).Register();
        if (options.Link is { } link)
            Runtime.Current.Platform.OpenLink(link);
        PushBridge.Register();
        SignOnBridge.Register();
        ScannerBridge.Register(pictures);
        VideoScreen.Register();
        SharePanel.Register();
        PageViewer.Register();
        Game.Start();
    }

    public void Dispose() => LocalServer?.Dispose();

    private static void goOnline(Dictionary<string, string> settings, string server)
    {
        settings["Online"] = "true";
        settings["Server:Url"] = $"{server}/";
        standIn("Identity:Host", server);
        standIn("Links:Privacy", $"{server}/pages/privacy");
        foreach (var link in new[] { "Website", "Publisher", "Sponsor", "Association", "Studio" })
            standIn($"Links:{link}", $"{server}/pages/about");

        // The server stands in for every address that the deployment has left at its example.
        void standIn(string key, string address)
        {
            if (
                !Uri.TryCreate(settings.GetValueOrDefault(key), UriKind.Absolute, out var configured)
                || configured.Host.EndsWith(".example.com", StringComparison.Ordinal)
            )
                settings[key] = address;
        }
    }
}
