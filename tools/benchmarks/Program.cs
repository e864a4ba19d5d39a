/*
 * Picks a role from the command line, because the parent and its children come through the same
 * Main. Given benchmark names, the parent starts one child per name in the measuring role, relays
 * it, and turns the exit codes into its own. The measuring child runs a single benchmark against
 * its own Report and exits with 0 only if every limit was met. The floor and launch roles serve
 * the processes that benchmarks start in order to time them.
 */
namespace Ostralbum.Benchmarks;

/// <summary>Runs the benchmarks. Each gets a process of its own, so that none warms up or fills the memory for another.</summary>
internal static class Program
{
    private const string MeasureRole = "--measure";

    /// <summary>
    /// Insertion order is kept, and is the order of a run without names.
    /// </summary>
    private static readonly OrderedDictionary<string, Action<Report, string>> benchmarks = new()
    {
        ["launch"] = LaunchBenchmark.Run,
        ["album"] = AlbumBenchmark.Run,
        ["desk"] = DeskBenchmark.Run,
        ["logins"] = LoginBenchmark.Run,
        ["market"] = MarketBenchmark.Run,
        ["ranking"] = RankingBenchmark.Run,
        ["backlog"] = BacklogBenchmark.Run,
        ["collectors"] = CollectorBenchmark.Run,
    };

    [STAThread]
    private static int Main(string[] arguments)
    {
        switch (arguments)
        {
            case [Floor.Role]:
                Floor.Serve();
                return 0;
            case [LaunchBenchmark.Role, .. var options]:
                return LaunchBenchmark.PlayUntilDashboard(options);
            case [MeasureRole, var name, var dataFolder]:
                var report = new Report();
                benchmarks[name](report, dataFolder);
                return report.IsAllMet ? 0 : 1;
            // All holds for an empty array too, so no arguments lands here and runs everything.
            case var names when names.All(benchmarks.ContainsKey):
                return runAll(names.Length > 0 ? names : benchmarks.Keys);
            default:
                Console.Error.WriteLine($"Name any of {string.Join(", ", benchmarks.Keys)}, or none to run them all.");
                return CommandLine.UsageError;
        }
    }

    private static int runAll(IEnumerable<string> names)
    {
        Report.PrintHeading();
        // Every benchmark runs, also after one has failed.
        var results = names.Select(passes).ToArray();
        // ToArray has already run them all, so stopping at the first failure here skips nothing.
        return results.All(passed => passed) ? 0 : 1;
    }

    private static bool passes(string name)
    {
        var dataFolder = Directory.CreateTempSubdirectory("ostralbum-benchmark-");
        try
        {
            // Disposed on leaving the try block, before the finally deletes the folder it worked
            // in.
            using var child = new ChildProcess(MeasureRole, name, dataFolder.FullName);
            return child.Relay() == 0;
        }
        finally
        {
            dataFolder.Delete(recursive: true);
        }
    }
}
