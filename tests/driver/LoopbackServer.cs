using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading.Channels;

namespace Orvo.Testing;

/// <summary>A real socket on loopback that answers with the very bytes a test gives it, well formed or not.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly Channel<byte[]> parts = Channel.CreateUnbounded<byte[]>();
    private volatile int requests;
    private volatile int connections;
    private volatile int hungUp;
    private volatile TcpClient? current;

    public LoopbackServer()
    {
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}";
    }

    public string Url { get; }

    /// <summary>How many requests arrived, and on how many connections.</summary>
    public (int Requests, int Connections) Count => (requests, connections);

    /// <summary>How many connections this server has closed.</summary>
    public int HungUp => hungUp;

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

    /// <summary>
    /// Answers requests in turn with "HTTP/1.1 " and these texts, on connections that the client may keep open; for a
    /// null text it hangs up without an answer. A server that closes idle connections hangs up after each answer.
    /// </summary>
    public void ServeInTurn(bool closesIdle, params string?[] replies) =>
        _ = Task.Run(async () =>
        {
            var next = 0;
            while (next < replies.Length && await acceptOrNull() is { } client)
            {
                (current, connections) = (client, connections + 1);
                var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
                while (next < replies.Length && await readOrNothing(reader) is ({ Count: > 0 }, _) request)
                {
                    (Received, requests) = (request, requests + 1);
                    if (replies[next++] is not { } reply)
                        break;
                    await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {reply}"));
                    if (closesIdle)
                        break;
                }
                HangUp();
            }
        });

    /// <summary>Closes the connection that <see cref="ServeInTurn"/> serves, as a server does that finds it idle.</summary>
    public void HangUp()
    {
        if (Interlocked.Exchange(ref current, null) is not { } client)
            return;
        client.Dispose();
        hungUp++;
    }

    /// <summary>
    /// Answers every request with "HTTP/1.1 " and this head, and then sends without end, until the client hangs up.
    /// </summary>
    public void ServeEndlessly(string head = "200 OK\r\n\r\n") =>
        _ = Task.Run(async () =>
        {
            while (await acceptOrNull() is { } client)
                _ = flood(client, Encoding.UTF8.GetBytes($"HTTP/1.1 {head}"));
        });

    /// <summary>
    /// Answers the next request with "HTTP/1.1 " and this head, and then with each part that <see cref="Send"/> is
    /// given, as it comes, until the client hangs up.
    /// </summary>
    public void ServeInParts(string head) =>
        _ = Task.Run(async () =>
        {
            using var client = await listener.AcceptTcpClientAsync();
            var stream = client.GetStream();
            Received = await read(new StreamReader(stream, Encoding.Latin1));
            try
            {
                await stream.WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {head}"));
                await foreach (var part in parts.Reader.ReadAllAsync())
                    await stream.WriteAsync(part);
            }
            catch (IOException) { }
        });

    public void Send(byte[] part) => parts.Writer.TryWrite(part);

    /// <summary>From now on, connections are refused, and a reply in parts ends.</summary>
    public void Dispose()
    {
        listener.Dispose();
        parts.Writer.TryComplete();
    }

    private async Task<TcpClient?> acceptOrNull()
    {
        try
        {
            return await listener.AcceptTcpClientAsync();
        }
        catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
        {
            return null;
        }
    }

    private static async Task flood(TcpClient client, byte[] head)
    {
        using (client)
        {
            var stream = client.GetStream();
            var chunk = new byte[16 * 1024];
            Array.Fill(chunk, (byte)'x');
            try
            {
                await read(new StreamReader(stream, Encoding.Latin1));
                await stream.WriteAsync(head);
                while (true)
                    await stream.WriteAsync(chunk);
            }
            catch (IOException) { }
        }
    }

    private static async Task<(List<string>, string)> readOrNothing(StreamReader reader)
    {
        try
        {
            return await read(reader);
        }
        catch (Exception failure) when (failure is IOException or ObjectDisposedException)
        {
            return ([], "");
        }
    }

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
