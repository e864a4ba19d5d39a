namespace Ostralbum.WindowPlay;

/// <summary>Plays one mode of the game in its real window, on the current X display.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        if (arguments is not [("offline" or "online") and var mode])
        {
            Console.Error.WriteLine("Name the mode to play: offline or online.");
            return CommandLine.UsageError;
        }

        using var data = new TempFolder();
        using var game = new WindowedGame(
            new()
            {
                Online = mode == "online",
                DataFolder = data.Path,
                Size = new(1280, 720),
                Language = SystemLanguage.English,
            }
        );
        var errors = 0;
        game.Loop.Runtime.LogSink += (severity, _) => errors += severity == LogSeverity.Error ? 1 : 0;

        var player = new WindowPlayer(game.Loop.Runtime);
        using var over = new CancellationTokenSource();
        var play = Task.Factory.StartNew(
            () =>
            {
                try
                {
                    if (game.Composition.LocalServer is { } server)
                        Plays.OpenPack(player, server.Seeder);
                    else
                        Plays.TurnPage(player);
                }
                finally
                {
                    over.Cancel();
                }
            },
            TaskCreationOptions.LongRunning
        );
        game.Loop.Run(over.Token);

        // The window is still open, so this shows where the play ended, for better or worse.
        WindowPlayer.SavePicture($"window/{mode}");
        try
        {
            play.Wait();
        }
        catch (AggregateException failure)
        {
            Log.Exception(failure.GetBaseException());
        }
        return errors == 0 ? 0 : 1;
    }
}
