/*
 * Runs the game in a window and lets a scripted player act in it. Main picks the mode from the
 * arguments; “killed” goes to Kills, which starts this executable again with “online” and a
 * folder. In play, the game loop keeps the calling thread while a task plays and cancels the loop
 * when it is done. The exit code depends on the errors logged on the way.
 */
namespace Ostralbum.WindowPlay;

/// <summary>Plays one mode of the game in its real window, on the current X display.</summary>
internal static class Program
{
    private const string Usage = """
        Name the mode to play: offline, online or killed [SEED].
        "online DIR" plays on in the data folder DIR, as "killed" does in each of its starts.
        """;

    private static string self => Environment.ProcessPath ?? throw new InvalidOperationException("No executable.");

    private static int Main(string[] arguments)
    {
        switch (arguments)
        {
            case ["killed"]:
                return Kills.Play(self, seed: 13);
            // A seed that is no integer falls through to the usage text.
            case ["killed", var seed] when int.TryParse(seed, out var number):
                return Kills.Play(self, number);
            case [("offline" or "online") and var mode]:
                using (var data = new TempFolder())
                    return play(mode, data.Path, keep: false);
            // The folder belongs to the caller and outlives the run, so that the next start can go
            // on from it.
            case ["online", var folder]:
                return play("online", folder, keep: true);
            default:
                Console.Error.WriteLine(Usage);
                return CommandLine.UsageError;
        }
    }

    /// <param name="keep">Plays on from what an earlier start left in the folder, and tells what the server holds.</param>
    private static int play(string mode, string folder, bool keep)
    {
        using var game = new WindowedGame(
            new()
            {
                Online = mode == "online",
                DataFolder = folder,
                Size = new(1280, 720),
                Language = SystemLanguage.English,
                Development = keep,
            },
            // Without achievements, only opened packs bring stickers.
            server =>
            {
                // Knowledge.Check counts on exactly these packs and on no other source of
                // stickers.
                if (keep)
                    (server.Rules.StartingPacks, server.Rules.GrantAchievements) = (Kills.StartingPacks, false);
                return server;
            }
        );
        var errors = 0;
        game.Loop.Runtime.LogSink += (severity, _) => errors += severity == LogSeverity.Error ? 1 : 0;

        var player = new WindowPlayer(game.Loop.Runtime);
        using var over = new CancellationTokenSource();
        // The player waits for answers that the game gives between frames, so on the loop's own
        // thread it would wait in vain.
        var play = Task.Factory.StartNew(
            () =>
            {
                try
                {
                    // Without a local server the game is offline, and the album is played.
                    if (game.Composition.LocalServer is not { } server)
                        Plays.TurnPage(player);
                    else if (keep)
                        Plays.OpenPackAgain(player, server, folder);
                    else
                        Plays.OpenPack(player, server.Seeder);
                }
                finally
                {
                    // Ends the loop after a failed play as well; otherwise Run would not return.
                    over.Cancel();
                }
            },
            TaskCreationOptions.LongRunning
        );
        game.Loop.Run(over.Token);

        // The window is still open, so this shows where the play ended, for better or worse.
        WindowPlayer.SavePicture(keep ? "window/killed" : $"window/{mode}");
        try
        {
            // Rethrows what the play threw, wrapped in an AggregateException; the base exception
            // is the one worth logging.
            play.Wait();
        }
        catch (AggregateException failure)
        {
            Log.Exception(failure.GetBaseException());
        }
        return errors == 0 ? 0 : 1;
    }
}
