using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Orvo.Testing;

/// <summary>A real socket on loopback that answers with the very bytes a test gives it, well formed or not.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer()
    {
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}";
    }

    public string Url { get; }

    /// <summary>The latest request as it arrived: its head line by line, and its body.</summary>
    public (List<string> Head, string Body) Received { get; private set; } = ([], "");

    /// <summary>Answers the next request with "HTTP/1.1 " and this text, and hangs up.</summary>
    public void Serve(string reply) =>
        _ = Task.Run(async () =>
        {
            using var client = await listener.AcceptTcpClientAsync();
            using var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
            Received = await read(reader);
            await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {reply}"));
        });

    /// <summary>From now on, connections are refused.</summary>
    public void Dispose() => listener.Dispose();

    private static async Task<(List<string>, string)> read(StreamReader reader)
    {
        const string LengthHeader = "Content-Length: ";
        var head = new List<string>();
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
            head.Add(line);

        var length = head.Find(line => line.StartsWith(LengthHeader, StringComparison.Ordinal));
        var body = new char[int.Parse(length?[LengthHeader.Length..] ?? "0", CultureInfo.InvariantCulture)];
        // Even a read of nothing would wait for data.
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return (head, new string(body));
    }
}
