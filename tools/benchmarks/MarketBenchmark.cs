using System.Diagnostics;
using Ostralbum.LocalServer.Processes;

namespace Ostralbum.Benchmarks;

/// <summary>
/// A poll of a player with an open swap request, on the standalone server over loopback, first beside a few other
/// open requests and then beside many. None of the requests matches another, so a poll changes nothing on the market
/// and should take as long with many as with few.
/// </summary>
internal static class MarketBenchmark
{
    private const int FewRequests = 5;
    private const int ManyRequests = 500;
    private const int Polls = 300;
    private const long Wanted = 26;
    private static readonly TimeSpan warmUp = TimeSpan.FromSeconds(3);

    public static void Run(Report report, string dataFolder)
    {
        // Otherwise the simulated collectors would take up every request after a while.
        using var server = new StandaloneServer(dataFolder, "--Rules:SimulatedSwapDelay=1.00:00:00");
        using var poller = new Visitor(server.Address);

        var traders = 0;
        openRequest(poller, traders++);
        while (traders < FewRequests)
            openRequest(server.Address, traders++);
        var few = pollTimes(poller);
        while (traders < ManyRequests)
            openRequest(server.Address, traders++);
        var many = pollTimes(poller);

        report.Ratio(
            $"A poll beside {ManyRequests} open swap requests, median",
            many.Median,
            few.Median,
            "ms",
            limit: 2
        );
    }

    private static void openRequest(string address, int index)
    {
        using var trader = new Visitor(address);
        openRequest(trader, index);
    }

    // A new guest opens a pack, puts its stickers up for swapping, and offers one of them for a sticker that nobody
    // offers. Sponsors' stickers cannot be swapped, so the guest offers the first that the server takes.
    private static void openRequest(Visitor trader, int index)
    {
        trader.JoinAsGuest($"market-benchmark-{index}");
        var pack = trader.Send("open_pack")[0]?["stickers"]?.AsArray().Select(sticker => (long)sticker!).ToList() ?? [];
        trader.Send("move_stickers", $$$"""{"from":"temp","to":{"swap":[{{{string.Join(',', pack)}}}]}}""");
        foreach (var offered in pack.Where(sticker => sticker != Wanted))
        {
            if (trader.TrySend("update_swap_request", requestFor(offered), out _))
                return;
        }
        throw new InvalidOperationException($"The server let no sticker of {string.Join(", ", pack)} be offered.");
    }

    private static string requestFor(long offered) =>
        $$$"""
            {"only_team":false,"offer":{"stickers":[{{{offered}}}],"groups":[]},"demand":{"stickers":[{{{Wanted}}}],"groups":[]}}
            """;

    private static Samples pollTimes(Visitor poller)
    {
        var warming = Stopwatch.StartNew();
        while (warming.Elapsed < warmUp)
            poller.Poll();

        return poller.TimePolls(Polls);
    }
}
