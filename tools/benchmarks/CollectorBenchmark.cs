using System.Diagnostics;
using System.Text.Json.Nodes;
using Ostralbum.LocalServer.Processes;
using static System.FormattableString;

namespace Ostralbum.Benchmarks;

/// <summary>
/// The swap market at 24,000 players. Every player has a public request that offers two stickers of their swap stack
/// for two that they lack, and three in ten, all in teams, also a team request that offers their whole swap stack for
/// one group; a quarter of those ask for QAT. Nothing on it can trade, but every request names hundreds of others.
/// First, how long after a save a simulated collector's swap arrives on the game's polls every five seconds; then, how
/// long 5,000 of the requests take to be looked at once all of them are due, as an upgrade leaves them, while 18
/// players poll once a second.
/// </summary>
internal static class CollectorBenchmark
{
    private const int Players = 24_000;
    private const int TeamMembers = 7_200;
    private const int TeamSize = 10;
    private const int Due = 5_000;
    private const int Pollers = 18;
    private const int TimedPerCase = 4;
    private const int Rounds = 2;

    // The countries whose stickers lie on swap stacks, in album order: a group's stickers are 13 + 12 * its place on.
    // The four after them are asked for by public requests and lie on no stack, so that nothing on the market trades.
    private const string StackedCountries =
        "QAT ECU SEN NED ENG IRN USA WAL ARG KSA MEX POL FRA AUS DEN TUN ESP CRC GER JPN BEL CAN MAR CRO BRA SRB SUI CMR";
    private const long FirstUnstacked = 13 + 12 * 28;

    private static readonly TimeSpan gamePoll = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan crowdPoll = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan swapPatience = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan drainPatience = TimeSpan.FromMinutes(6);

    public static void Run(Report report, string dataFolder)
    {
        var folder = new DataFolder(Path.Combine(dataFolder, "server")).Created();
        fill(folder);

        using var server = new StandaloneServer(folder.Path);
        var waits = timeCollectors(folder, server.Address);
        report.Under($"A collector's swap at {Players:N0} players, 5 s polls, median", waits.Median, "s", limit: 20);
        report.Under($"A collector's swap at {Players:N0} players, 5 s polls, slowest", waits.Max(), "s", limit: 25);

        var (drained, left, quiet, busy) = drain(folder, server.Address);
        report.Under($"{Due:N0} due swap requests at {Players:N0} players, all looked at", drained, "s", limit: 300);
        report.Ratio("A poll while they are looked at, median", busy.Median, quiet.Median, "ms", limit: 3);
        report.Ratio(
            "A poll while they are looked at, 99th percentile",
            busy.Percentile(99),
            quiet.Percentile(99),
            "ms",
            3
        );
        ChildProcess.TellParent(
            Invariant(
                $"  ({left:N0} left unlooked; the slowest poll meanwhile {busy.Max():0.00} ms, beside {quiet.Max():0.00} ms before)"
            )
        );
    }

    private static void fill(DataFolder folder)
    {
        var countries = string.Join(',', StackedCountries.Split(' ').Select(country => $"\"{country}\""));
        folder.Change(
            Invariant(
                $$"""
                WITH RECURSIVE n(i) AS (SELECT 0 UNION ALL SELECT i + 1 FROM n WHERE i < {{Players - 1}})
                INSERT INTO players (uid, invite_token, packs, created_at)
                  SELECT 'trader-' || i, 'trader-invite-' || i, 0, 0 FROM n;
                CREATE TEMP TABLE trader AS
                  SELECT id, k, iif(k < {{TeamMembers}}, k / {{TeamSize}}, NULL) AS team,
                    iif(k / {{TeamSize}} % 4 = 0, 0, 1 + k / {{TeamSize}} % 27) AS asked_group
                  FROM (SELECT id, CAST(substr(uid, 8) AS INTEGER) AS k FROM players WHERE uid GLOB 'trader-*');

                INSERT INTO teams (uid, label, slogan, password, leader_id)
                  SELECT 'T' || team, 'Team ' || team, '', 'secret', min(id) FROM trader WHERE team IS NOT NULL
                  GROUP BY team;
                INSERT INTO team_members SELECT t.id, teams.id FROM trader t JOIN teams ON teams.uid = 'T' || t.team;

                -- Three stickers of three groups, none of the group that the player's team asks for.
                CREATE TEMP TABLE stacked AS
                  SELECT id, k, j, 13 + 12 * iif(g = asked_group AND team IS NOT NULL, g % 27 + 1, g) + (k * 5 + j * 3) % 12
                    AS sticker
                  FROM (SELECT t.*, j.value AS j, 1 + (k * 7 + j.value * 11) % 27 AS g FROM trader t, json_each('[0,1,2]') j);
                CREATE INDEX stacked_by_player ON stacked (id, j);
                INSERT INTO stacked_stickers (player_id, stack, sticker_id) SELECT id, 1, sticker FROM stacked ORDER BY id, j;
                INSERT INTO glued_stickers
                  WITH RECURSIVE s(id) AS (SELECT 13 UNION ALL SELECT id + 1 FROM s WHERE id < {{FirstUnstacked - 1}})
                  SELECT t.id, s.id FROM trader t, s
                  WHERE (t.k * 31 + s.id * 17) % 97 < t.k % 20
                    AND NOT EXISTS (SELECT 1 FROM stacked WHERE stacked.id = t.id AND sticker = s.id);

                INSERT INTO swap_requests (player_id, only_team, offer, demand, saved_at, checked_at)
                  SELECT id, 0,
                    json_object('stickers', json_array(
                      (SELECT sticker FROM stacked s WHERE s.id = t.id AND j = 0),
                      (SELECT sticker FROM stacked s WHERE s.id = t.id AND j = 1)), 'groups', json_array()),
                    json_object('stickers', json_array(
                      {{FirstUnstacked}} + 12 * (k % 4) + k * 7 % 12,
                      {{FirstUnstacked}} + 12 * ((k + 1) % 4) + (k * 5 + 3) % 12), 'groups', json_array()),
                    unixepoch() - 86400 + k, unixepoch() - 86400 + k
                  FROM trader t ORDER BY k;
                INSERT INTO swap_requests (player_id, only_team, offer, demand, saved_at, checked_at)
                  SELECT id, 1, '{"stickers":[],"groups":[],"full_stack":true}',
                    json_object('stickers', json_array(), 'groups', json_array(json_extract('[{{countries}}]', '$[' || asked_group || ']'))),
                    unixepoch() - 43200 + k, unixepoch() - 43200 + k
                  FROM trader WHERE team IS NOT NULL ORDER BY k;
                INSERT INTO swap_request_terms
                  SELECT r.id, 1, o.value, NULL, r.only_team FROM swap_requests r, json_each(r.offer, '$.stickers') o
                  UNION ALL SELECT id, 1, NULL, NULL, 1 FROM swap_requests WHERE only_team
                  UNION ALL SELECT r.id, 0, d.value, NULL, r.only_team FROM swap_requests r, json_each(r.demand, '$.stickers') d
                  UNION ALL SELECT r.id, 0, NULL, d.value, r.only_team FROM swap_requests r, json_each(r.demand, '$.groups') d;
                """
            )
        );
    }

    // Three kinds of request that no player takes, each from new members of their own: one that offers a sticker of a
    // group that a few hundred team requests ask for, one that offers a QAT sticker, and one that offers a QAT sticker
    // to the team of the simulated collectors alone. Each asks for a sticker that lies on no swap stack.
    private static Samples timeCollectors(DataFolder folder, string address)
    {
        var members = Enumerable.Range(0, 3 * TimedPerCase).Select(index => join(folder, address, index)).ToList();
        var waits = new Samples();
        var timing = members
            .Select(
                (member, index) =>
                    Task.Factory.StartNew(
                        () =>
                        {
                            // Spread out, as the polls of many players are.
                            Thread.Sleep(gamePoll * index / members.Count);
                            for (var round = 0; round < Rounds; round++)
                            {
                                var wait = waitForCollector(member.Visitor, member.Request(round));
                                lock (waits)
                                    waits.Add(wait.TotalSeconds);
                            }
                        },
                        TaskCreationOptions.LongRunning
                    )
            )
            .ToArray();
        Task.WaitAll(timing);
        members.ForEach(member => member.Visitor.Dispose());
        return waits;
    }

    private static TimedMember join(DataFolder folder, string address, int index)
    {
        var visitor = new Visitor(address);
        visitor.JoinAsGuest($"timed member {index}");
        var id = folder.Single<long>("SELECT max(id) FROM players");
        var (kind, onlyTeam) = (index % 3, index % 3 == 2);
        var offered = kind == 0 ? 13 + 12 * 5 + index % 12 : 13 + index % 12;
        folder.Change(
            Invariant(
                $"""
                INSERT INTO identities (subject, email, password_hash)
                  VALUES ('timed-{index}', 'timed-{index}@example.com', 'none');
                UPDATE players SET identity_id = last_insert_rowid() WHERE id = {id};
                INSERT INTO stacked_stickers (player_id, stack, sticker_id)
                  SELECT {id}, 1, {offered} FROM json_each('[{string.Join(',', Enumerable.Repeat(0, Rounds))}]');
                {(onlyTeam ? $"INSERT INTO team_members SELECT {id}, id FROM teams WHERE uid = 'ROVERS';" : "")}
                """
            )
        );
        return new TimedMember(
            visitor,
            round =>
                Invariant(
                    $$$"""
                    {"only_team":{{{(
                        onlyTeam ? "true" : "false"
                    )}}},"offer":{"stickers":[{{{offered}}}],"groups":[]},"demand":{"stickers":[{{{FirstUnstacked
                        + index * Rounds
                        + round}}}],"groups":[]}}
                    """
                )
        );
    }

    // From the save to the poll whose reply brings the swap, polling as the game does.
    private static TimeSpan waitForCollector(Visitor member, string request)
    {
        var clock = Stopwatch.StartNew();
        var replies = member.Send("update_swap_request", request);
        for (var polls = 1; !brings(replies, "received_swap"); polls++)
        {
            if (clock.Elapsed > swapPatience)
                return clock.Elapsed;
            Thread.Sleep(TimeSpan.FromTicks(Math.Max(0, (gamePoll * polls - clock.Elapsed).Ticks)));
            replies = member.Send("poll");
        }
        return clock.Elapsed;
    }

    private static bool brings(JsonArray replies, string action) =>
        replies.Any(reply => $"{reply?["action"]}" == action);

    private static (double Seconds, int Left, Samples Quiet, Samples Busy) drain(DataFolder folder, string address)
    {
        // The phase changes only while no poll is under way, so that each poll counts in the one that it falls in
        // whole; none counts while the backlog is written.
        var (quiet, busy, uncounted) = (new Samples(), new Samples(), new Samples());
        var times = quiet;
        var underWay = 0;
        void between(Samples next)
        {
            while (true)
            {
                lock (quiet)
                    if (underWay == 0)
                    {
                        times = next;
                        return;
                    }
                Thread.Sleep(1);
            }
        }
        using var stop = new CancellationTokenSource();
        var crowd = Enumerable
            .Range(0, Pollers)
            .Select(index =>
                Task.Factory.StartNew(
                    () =>
                    {
                        using var poller = new Visitor(address);
                        poller.JoinAsGuest($"crowd {index}");
                        Thread.Sleep(crowdPoll * index / Pollers);
                        while (!stop.IsCancellationRequested)
                        {
                            lock (quiet)
                                underWay++;
                            var start = Stopwatch.GetTimestamp();
                            poller.Poll();
                            var took = Stopwatch.GetElapsedTime(start);
                            lock (quiet)
                            {
                                underWay--;
                                times.Add(took.TotalMilliseconds);
                            }
                            stop.Token.WaitHandle.WaitOne(crowdPoll > took ? crowdPoll - took : TimeSpan.Zero);
                        }
                    },
                    TaskCreationOptions.LongRunning
                )
            )
            .ToArray();

        // Long enough for the slowest in a hundred of the quiet polls to be a poll's own, not a stall of the machine's.
        Thread.Sleep(crowdPoll * 30);
        between(uncounted);
        folder.Change(
            Invariant(
                $"""
                UPDATE swap_requests SET checked_at = NULL
                  WHERE id IN (SELECT id FROM swap_requests WHERE id % 6 = 1 ORDER BY id LIMIT {Due})
                """
            )
        );
        // The backlog is written on a connection of the benchmark's own. A server's call that comes meanwhile finds the
        // database busy, and its driver tries again 150 ms later, as no call of a server that upgrades before it answers
        // would: the count starts once it, and every poll queued behind it, has ended.
        between(busy);
        var clock = Stopwatch.StartNew();
        int left;
        while ((left = folder.Single<int>("SELECT count(*) FROM swap_requests WHERE checked_at IS NULL")) > 0)
        {
            if (clock.Elapsed > drainPatience)
                break;
            Thread.Sleep(crowdPoll / 4);
        }
        var drained = clock.Elapsed.TotalSeconds;
        stop.Cancel();
        Task.WaitAll(crowd);
        return (drained, left, quiet, busy);
    }

    private sealed record TimedMember(Visitor Visitor, Func<int, string> Request);
}
