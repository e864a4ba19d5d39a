/*
 * Times how long a fresh process needs to reach its first useful frame, and sets that against a
 * bare floor process. Run first walks the data folder past consent, then starts both kinds of
 * child in turn and reports their medians. The child enters through PlayUntilDashboard, signals
 * its parent once the dashboard is visible, and so ends the parent's timing.
 */
using System.Diagnostics;
using Ostralbum.OfflineMode.Views;

namespace Ostralbum.Benchmarks;

/// <summary>From starting the process to the first frame that shows the offline dashboard.</summary>
internal static class LaunchBenchmark
{
    public const string Role = "--launch";

    private const int Launches = 5;

    public static void Run(Report report, string dataFolder)
    {
        using (var firstVisit = new Autopilot(dataFolder))
        {
            firstVisit.GiveConsent();
            firstVisit.WaitForRoute(Screens.Offline.Dashboard);
        }

        Samples game = [];
        Samples floor = [];
        // Floor and game alternate, so a machine that slows down midway weighs on both medians.
        for (var i = 0; i < Launches; i++)
        {
            floor.Add(millisecondsToFrame(Floor.Role));
            game.Add(millisecondsToFrame(Role, "--data-dir", dataFolder, "--size", $"{Meter.WindowSize}"));
        }
        report.Ratio("Launch to the dashboard's first frame", game.Median, floor.Median, "ms", limit: 3);
    }

    /// <summary>Runs in the launched process, and goes the executable's own way from the command line on.</summary>
    public static int PlayUntilDashboard(string[] options) =>
        new CommandLine().Run(options, play, Console.Out, Console.Error);

    private static void play(LaunchOptions options)
    {
        using var game = new WindowedGame(options);
        // The loop also ends after a minute if the dashboard never shows.
        using var shown = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        game.Loop.FrameDrawn += () =>
        {
            // Passes only with exactly one dashboard whose dialog has begun to fade in; none, or
            // two, wait for a later frame.
            if (Autopilot.FindAll<DashboardMapping>() is not [{ Dialog.Alpha: > 0 }])
                return;
            ChildProcess.TellParent("drawn");
            shown.Cancel();
        };
        game.Loop.Run(shown.Token);
    }

    private static double millisecondsToFrame(params string[] arguments)
    {
        // The clock starts before the child is created, so process start-up counts.
        var start = Stopwatch.GetTimestamp();
        using var child = new ChildProcess(arguments);
        child.Listen();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
