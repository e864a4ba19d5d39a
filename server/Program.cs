/*
 * Reads the settings, starts the album server in this process and keeps it up until the process is
 * told to stop. The main path waits inside the try, so the server is disposed only after SIGINT or
 * SIGTERM has released it, and the exit code is then 0. The listed exception types, from reading
 * the options as well as from starting, end as one line on stderr with exit code 1; other types go
 * unhandled.
 */
using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;

namespace Ostralbum.LocalServer;

/// <summary>Runs the server on its own, for several players.</summary>
internal static class Program
{
    private const string Usage = """
        Usage: Ostralbum.LocalServer --data-dir DIR [--urls http://127.0.0.1:5080] [--Rules:Name=value ...]
                                     [--Client:Id=ID] [--Client:Secret=SECRET] [--Client:RedirectUri=URI]
        Each setting can also come from the environment, as in OSTRALBUM_Rules__DailyPacks=5.
        """;

    private static int Main(string[] args)
    {
        if (args.Contains("--help"))
        {
            Console.WriteLine(Usage);
            return 0;
        }

        try
        {
            using var server = AlbumServer.Start(readOptions(args));
            Console.WriteLine($"Listening on {server.Address}");
            waitForShutdown();
            return 0;
        }
        catch (Exception e)
            when (e
                    is IOException
                        or UnauthorizedAccessException
                        or SqliteException
                        or FormatException
                        or InvalidOperationException
            )
        {
            Console.Error.WriteLine($"Cannot start the server: {e.Message}");
            return 1;
        }
    }

    private static ServerOptions readOptions(string[] args)
    {
        // The later source wins, so the command line overrides the environment. The prefix is
        // dropped and a double underscore reads as a colon: OSTRALBUM_Rules__DailyPacks=5 sets
        // Rules:DailyPacks, and --Rules:DailyPacks=7 beside it gives 7.
        var settings = new ConfigurationBuilder().AddEnvironmentVariables("OSTRALBUM_").AddCommandLine(args).Build();
        var options = new ServerOptions
        {
            DataFolder = settings["data-dir"] ?? throw new InvalidOperationException("--data-dir is required."),
            Urls = settings["urls"] ?? "http://127.0.0.1:5080",
            // One line an entry, so that an operator can count and search them.
            ConfigureLogging = logging => logging.AddSimpleConsole(console => console.SingleLine = true),
        };
        options.Rules.Apply(settings);
        // A key under Client that matches no property throws InvalidOperationException, so a
        // misspelt setting stops the start instead of being ignored.
        settings.GetSection("Client").Bind(options.Client, binder => binder.ErrorOnUnknownConfiguration = true);
        return options;
    }

    private static void waitForShutdown()
    {
        // Usings are disposed in reverse order, so both registrations go before the event that
        // their handler sets.
        using var stopped = new ManualResetEventSlim();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, stop);
        stopped.Wait();

        void stop(PosixSignalContext signal)
        {
            // Without this the signal's default action would end the process before Main could
            // dispose the server.
            signal.Cancel = true;
            stopped.Set();
        }
    }
}
