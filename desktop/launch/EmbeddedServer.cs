/*
 * Builds the server's options from the deployment settings and starts it, with its data in a
 * subfolder of the player's. Expected failures, such as a file or database that cannot be opened,
 * become a StartupException that the command line can print; others pass through.
 */
using System.Data.Common;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;
using Ostralbum.LocalServer;

namespace Ostralbum.Desktop;

/// <summary>Starts the local server inside the game's process.</summary>
internal static class EmbeddedServer
{
    public static AlbumServer Start(
        string dataFolder,
        IReadOnlyDictionary<string, string> settings,
        Func<ServerOptions, ServerOptions>? adjust
    )
    {
        var options = new ServerOptions
        {
            DataFolder = Path.Combine(dataFolder, "server"),
            Client = new()
            {
                Id = settings.GetValueOrDefault("Identity:ClientId"),
                Secret = settings.GetValueOrDefault("Identity:ClientSecret"),
                RedirectUri = AppConfig.Ostra.Auth.RedirectURI,
            },
            ConfigureLogging = logging => logging.AddSimpleConsole(console => console.SingleLine = true),
        };
        try
        {
            // The same settings also feed the rules, so they are wrapped as a configuration again.
            options.Rules.Apply(
                new ConfigurationBuilder()
                    .AddInMemoryCollection(
                        settings.Select(pair => new KeyValuePair<string, string?>(pair.Key, pair.Value))
                    )
                    .Build()
            );
            // The adjustment comes last, so what a test chooses overrides the settings. Without
            // one, the options are used as they are.
            return AlbumServer.Start(adjust?.Invoke(options) ?? options);
        }
        catch (Exception failure)
            when (failure is IOException or UnauthorizedAccessException or DbException or InvalidOperationException)
        {
            throw new StartupException($"Cannot start the local server: {failure.Message}");
        }
    }
}
