using System.Globalization;

namespace Ostralbum.Desktop;

/// <summary>
/// Puts the game together for a set of options: data folder, settings, local server and native bridges. It knows
/// nothing of the window, so tests play the very same game without one.
/// </summary>
public sealed class Composition : IDisposable
{
    private readonly LaunchOptions options;

    /// <param name="calendar">The date and time of the local server.</param>
    public Composition(LaunchOptions options, TimeProvider calendar)
    {
        this.options = options;
        var data = DataFolder.Open(options.DataFolder);
        var settings = DeploymentSettings.Read();
        if (options.Server is { } address)
            goOnline(settings, address);

        Installation = new()
        {
            DataFolder = data.Location,
            DeviceId = data.DeviceId,
            Secrets = new SecretProtector(Path.Combine(data.Location, "keys")),
            AppVersion = typeof(Composition).Assembly.GetName().Version?.ToString(3) ?? "",
            Language = options.Language ?? LanguageCodes.ToLanguage(CultureInfo.CurrentUICulture.Name),
            IsDevelopment = options.Development,
            Settings = settings,
        };
    }

    public Installation Installation { get; }

    /// <summary>Starts the game in the current run.</summary>
    public void Start()
    {
        if (options.Link is { } link)
            Runtime.Current.Platform.OpenLink(link);
        Game.Start();
    }

    public void Dispose() { }

    private static void goOnline(Dictionary<string, string> settings, Uri server)
    {
        settings["Online"] = "true";
        settings["Server:Url"] = server.AbsoluteUri;
    }
}
