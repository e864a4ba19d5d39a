namespace Ostralbum.Scenarios;

/// <summary>The ways in which a request can fail, by the names that tables of cases give them.</summary>
public static class NetworkFaults
{
    public static IDisposable Break(this TestNetwork network, string url, string fault) =>
        fault switch
        {
            "500" => network.Reply(url, "Oops", 500),
            "unreachable" => network.Fail(url),
            "garbled" => network.Garble(url),
            "lost" => network.LoseReply(url),
            "stall" => network.Stall(url),
            "endless" => network.Flood(url),
            _ => throw new ArgumentOutOfRangeException(nameof(fault), fault, null),
        };
}
