using Ostralbum.LocalServer.Processes;
using static System.FormattableString;

namespace Ostralbum.Benchmarks;

/// <summary>
/// A poll of a player who has no swap request, beside 5,000 other players' requests that have all become due, against
/// the same poll beside the same requests before, when all of them had been looked at. None of them matches another,
/// so what the poll meets is the looking alone. The slowest poll is the one that a call which took on the whole
/// backlog would make wait.
/// </summary>
internal static class BacklogBenchmark
{
    private const int Requests = 5_000;
    private const int WarmUpPolls = 20;
    private const int TimedPolls = 300;

    public static void Run(Report report, string dataFolder)
    {
        var folder = new DataFolder(Path.Combine(dataFolder, "server")).Created();

        // Each trader offers a team's sticker from their swap stack for one that nobody offers.
        folder.Change(
            Invariant(
                $$"""
                WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < {{Requests}})
                INSERT INTO players (uid, invite_token, packs, created_at)
                  SELECT 'trader-' || i, 'trader-invite-' || i, 0, 0 FROM n;
                INSERT INTO swap_requests (player_id, only_team, offer, demand, saved_at, checked_at)
                  SELECT id, 0, json_object('stickers', json_array(13 + id % 12), 'groups', json_array()),
                    '{"stickers":[26],"groups":[]}', unixepoch(), unixepoch()
                  FROM players WHERE uid GLOB 'trader-*';
                INSERT INTO swap_request_terms (request_id, offered, sticker_id, group_uid)
                  SELECT r.id, t.offered, iif(t.offered, 13 + r.player_id % 12, 26), NULL
                  FROM swap_requests r, (SELECT 1 AS offered UNION ALL SELECT 0) t;
                INSERT INTO stacked_stickers (player_id, stack, sticker_id)
                  SELECT player_id, 1, 13 + player_id % 12 FROM swap_requests;
                UPDATE swap_requests SET checked_at = iif(id <= {{WarmUpPolls}}, NULL, saved_at);
                """
            )
        );

        using var server = new StandaloneServer(folder.Path);
        using var player = new Visitor(server.Address);
        player.JoinAsGuest("timed player");
        // The first few requests are due already, so that these polls also go the way of a look at one.
        for (var i = 0; i < WarmUpPolls; i++)
            player.Poll();
        var quiet = player.TimePolls(TimedPolls);

        // As an upgrade leaves them, while the server runs, so that the first poll that meets them is timed too.
        folder.Change("UPDATE swap_requests SET checked_at = NULL");
        var beside = player.TimePolls(TimedPolls);
        var left = folder.Single<int>("SELECT count(*) FROM swap_requests WHERE checked_at IS NULL");

        report.Ratio(
            $"A poll beside {Requests:N0} due swap requests, median",
            beside.Median,
            quiet.Median,
            "ms",
            limit: 3
        );
        report.Ratio(
            $"A poll beside {Requests:N0} due swap requests, slowest",
            beside.Max(),
            quiet.Max(),
            "ms",
            limit: 3
        );
        ChildProcess.TellParent(Invariant($"  ({Requests - left:N0} of the backlog looked at by the timed polls)"));
    }
}
