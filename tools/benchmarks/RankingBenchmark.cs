using System.Diagnostics;
using Ostralbum.LocalServer.Processes;
using static System.FormattableString;

namespace Ostralbum.Benchmarks;

/// <summary>
/// A player's poll at 24,000 players while 64 clients, who need no sign-in, read the hall of fame as fast as they can,
/// beside the same poll while nobody reads it. The server works the hall of fame out again every second instead of
/// every minute, so that the readers meet its reading of every album too, and not only the page that it keeps.
/// </summary>
internal static class RankingBenchmark
{
    private const int Players = 24_000;
    private const int Readers = 64;
    private const int WarmUpPolls = 20;
    private const int TimedPolls = 200;

    public static void Run(Report report, string dataFolder)
    {
        var folder = new DataFolder(Path.Combine(dataFolder, "server")).Created();

        // Each has a name and from none to two fifths of the teams' stickers glued.
        folder.Change(
            Invariant(
                $"""
                WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < {Players})
                INSERT INTO players (uid, username, country, invite_token, packs, created_at)
                  SELECT 'ranked-' || i, 'Collector ' || i, 'ARG', 'ranked-invite-' || i, 5, 0 FROM n;
                WITH RECURSIVE s(id) AS (SELECT 13 UNION ALL SELECT id + 1 FROM s WHERE id < 396)
                INSERT INTO glued_stickers SELECT p.id, s.id FROM players p, s
                  WHERE p.uid GLOB 'ranked-*' AND (p.id * 31 + s.id * 17) % 97 < p.id % 40;
                """
            )
        );

        using var server = new StandaloneServer(folder.Path, "--Rules:RankingAge=00:00:01");
        using var player = new Visitor(server.Address);
        player.JoinAsGuest("timed player");

        var quiet = pollAmid(0, out _);
        var read = pollAmid(Readers, out var pagesPerSecond);
        report.Ratio(
            $"A poll beside {Readers} ranking readers at {Players:N0} players, median",
            read.Median,
            quiet.Median,
            "ms",
            limit: 3
        );
        ChildProcess.TellParent(Invariant($"  ({pagesPerSecond:0} rankings read a second)"));

        // The player's polls, while the readers fetch the page again and again.
        Samples pollAmid(int readers, out double perSecond)
        {
            var pages = 0;
            var clock = Stopwatch.StartNew();
            var polls = player.TimePollsAmid(
                readers,
                (_, _) => { },
                reader =>
                {
                    reader.Read("/pages/ranking");
                    Interlocked.Increment(ref pages);
                },
                WarmUpPolls,
                TimedPolls
            );
            perSecond = pages / clock.Elapsed.TotalSeconds;
            return polls;
        }
    }
}
