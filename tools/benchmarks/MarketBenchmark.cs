using System.Diagnostics;
using System.Text.Json.Nodes;
using Ostralbum.LocalServer;

namespace Ostralbum.Benchmarks;

/// <summary>
/// A poll of a player with an open swap request, over loopback to a server in this process, first beside a few other
/// open requests and then beside many. None of the requests matches another, so a poll changes nothing on the market
/// and should take as long with many as with few.
/// </summary>
internal static class MarketBenchmark
{
    private const int FewRequests = 5;
    private const int ManyRequests = 500;
    private const int Polls = 300;
    private const long Offered = 14;
    private const long Wanted = 26;
    private static readonly TimeSpan warmUp = TimeSpan.FromSeconds(3);

    // Everyone offers the same sticker and asks for one that nobody offers.
    private static readonly string request = $$$"""
        {"only_team":false,"offer":{"stickers":[{{{Offered}}}],"groups":[]},"demand":{"stickers":[{{{Wanted}}}],"groups":[]}}
        """;

    public static void Run(Report report, string dataFolder)
    {
        using var server = AlbumServer.Start(
            new ServerOptions
            {
                DataFolder = dataFolder,
                // Otherwise the simulated collectors would take up every request after a while.
                Rules = new Rules { SimulatedSwapDelay = TimeSpan.FromDays(1) },
            }
        );
        using var http = new HttpClient(new SocketsHttpHandler { UseCookies = false, UseProxy = false })
        {
            BaseAddress = new Uri(server.Address),
        };

        var traders = 0;
        var poller = openRequest(http, server.Seeder, traders++);
        while (traders < FewRequests)
            openRequest(http, server.Seeder, traders++);
        var few = pollTimes(http, poller);
        while (traders < ManyRequests)
            openRequest(http, server.Seeder, traders++);
        var many = pollTimes(http, poller);

        report.Ratio($"Poll with {ManyRequests} open swap requests, median", many.Median, few.Median, "ms", limit: 2);
    }

    /// <returns>The new player's session cookie.</returns>
    private static string openRequest(HttpClient http, ISeeder seeder, int index)
    {
        var (cookie, login) = send(
            http,
            "/mobile/session/login_via_device.json",
            null,
            new() { ["device_unique_identifier"] = $"market-benchmark-{index}" }
        );
        seeder.AddToSwap($"{login["login"]?["uid"]}", Offered);
        var (_, saved) = send(http, "/api/update_swap_request.json", cookie, new() { ["json"] = request });
        if (saved.AsArray().Any(message => message?["error"] is not null))
            throw new InvalidOperationException($"The server refused a swap request: {saved.ToJsonString()}");
        return cookie;
    }

    private static Samples pollTimes(HttpClient http, string cookie)
    {
        var warming = Stopwatch.StartNew();
        while (warming.Elapsed < warmUp)
            poll(http, cookie);

        Samples times = [];
        for (var i = 0; i < Polls; i++)
        {
            var start = Stopwatch.GetTimestamp();
            poll(http, cookie);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return times;
    }

    private static void poll(HttpClient http, string cookie) =>
        send(http, "/api/poll.json", cookie, new() { ["json"] = "{}" });

    private static (string Cookie, JsonNode Answer) send(
        HttpClient http,
        string path,
        string? cookie,
        Dictionary<string, string> fields
    )
    {
        fields["locale"] = "en";
        using var request = new HttpRequestMessage(HttpMethod.Post, path)
        {
            Content = new FormUrlEncodedContent(fields),
        };
        if (cookie is not null)
            request.Headers.Add("Cookie", cookie);

        using var response = http.Send(request).EnsureSuccessStatusCode();
        var answer = JsonNode.Parse(response.Content.ReadAsStream()) ?? throw new InvalidDataException(path);
        var session = response.Headers.TryGetValues("Set-Cookie", out var cookies)
            ? cookies.First().Split(';')[0]
            : cookie;
        return (session ?? throw new InvalidDataException($"{path} gave no session."), answer);
    }
}
