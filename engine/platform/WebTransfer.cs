using System.Globalization;

namespace Orvo.Engine;

/// <summary>The part of a web request that goes on in the background. Its tasks never fail.</summary>
internal sealed class WebTransfer : IDisposable
{
    private const int BufferSize = 64 * 1024;

    // A frame that covers longer comes after the game stood still, as it does in the background, and a transfer that
    // waited for the game meanwhile is not to blame for it: neither its time nor its rate counts that frame. The limit
    // on silence counts the machine's time, so a reply that stops coming ends even while the game stands still.
    private const double StandstillSeconds = 1;

    private readonly CancellationTokenSource abort = new();
    private volatile string? abortReason;
    private volatile LimitPassedException? passed;
    private volatile bool hasHead;
    private long received;
    private bool hasEnded;

    // Only the main thread reads the run's clock, so these belong to it.
    private Limit? limit;
    private double lastWatched;
    private double watchedSeconds;
    private (double Time, long Received)? window;

    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);
    public long Received => Interlocked.Read(ref received);

    public void Abort(string reason)
    {
        abortReason ??= reason;
        if (!hasEnded)
            abort.Cancel();
    }

    /// <summary>Called on the main thread once the exchange has ended, when nothing can wait for an abort.</summary>
    public void Dispose()
    {
        hasEnded = true;
        abort.Dispose();
    }

    /// <summary>
    /// Holds the exchange to its time, by the run's clock: called on the main thread at every frame after the request
    /// is sent.
    /// </summary>
    public void Watch(double now)
    {
        if (limit is null || abortReason is not null)
            return;
        var stoodStill = now - lastWatched > StandstillSeconds;
        if (!stoodStill)
            watchedSeconds += now - lastWatched;
        lastWatched = now;
        if (watchedSeconds >= limit.Seconds)
            cut(limit.Late());
        else if (hasHead && limit.BytesPerSecond > 0)
            keepUp(now, Received, stoodStill);
    }

    public Task<WebReply> Exchange(HttpMethod method, string url, HttpContent? body = null, BodyRelay? relay = null)
    {
        if (WebAddress.Parse(url) is not { } address)
            return Task.FromResult(new WebReply(WebResult.ConnectionError, "Not a web address"));

        var message = new HttpRequestMessage(method, address) { Content = body };
        foreach (var (name, value) in Headers)
        {
            if (message.Headers.TryAddWithoutValidation(name, value))
                continue;
            body?.Headers.Remove(name);
            body?.Headers.TryAddWithoutValidation(name, value);
        }
        var host = Runtime.Current.Platform.Host;
        var limits = WebLimits.Of(host.Installation);
        lastWatched = Runtime.Current.Time.Real;
        limit = relay is null
            ? new Limit(address, "reply", limits.Reply, limits.ReplySeconds, 0)
            : new(address, "download", limits.Download, double.PositiveInfinity, limits.DownloadBytesPerSecond);
        return guarded(exchange(host.WebTransport, message, limit, relay));
    }

    public Task<WebReply> ReadFile(string path) => guarded(Task.Run(() => readFile(path)));

    private static WebReply readFile(string path)
    {
        try
        {
            return new(WebResult.Success) { Status = 200, Body = File.ReadAllBytes(path) };
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return new(WebResult.FileError, failure.Message);
        }
    }

    private async Task<WebReply> guarded(Task<WebReply> transfer)
    {
        try
        {
            return await transfer.ConfigureAwait(false);
        }
        catch (Exception failure) when ((failure as LimitPassedException ?? passed) is { } limitPassed)
        {
            return new(WebResult.ConnectionError, "Connection failed") { Warning = limitPassed.Message };
        }
        catch (Exception failure)
        {
            // Players get to see the error, so it is a fixed text that can be translated.
            return new(WebResult.ConnectionError, abortReason ?? "Connection failed") { Cause = failure.Message };
        }
    }

    private async Task<WebReply> exchange(
        HttpMessageHandler transport,
        HttpRequestMessage message,
        Limit limit,
        BodyRelay? relay
    )
    {
        using var invoker = new HttpMessageInvoker(transport, disposeHandler: false);
        using var response = await invoker
            .SendAsync(message, abort.Token)
            .ConfigureAwait(ConfigureAwaitOptions.ForceYielding);
        hasHead = true;
        var status = (int)response.StatusCode;
        var reply = new WebReply(WebResult.Success) { Status = status, Headers = headersOf(response) };
        // Redirects are not followed, and the page that comes with one must not pass for a downloaded file.
        if (status >= (relay is null ? 400 : 300))
            reply = reply with
            {
                Result = WebResult.ProtocolError,
                Error = $"HTTP/1.1 {status} {response.ReasonPhrase}",
            };

        var length = response.Content.Headers.ContentLength;
        if (relay is null)
        {
            using var memory = new MemoryStream((int)Math.Min(length ?? 0, limit.Bytes));
            await copy(response.Content, limit, memory.WriteAsync);
            return reply with { Body = memory.ToArray() };
        }

        if (reply.Error is null)
        {
            relay.Announce(length);
            await copy(response.Content, limit, relay.Write);
        }
        return reply;
    }

    /// <summary>Stops at the limit, so that a server cannot fill the memory or the disk.</summary>
    private async Task copy(
        HttpContent content,
        Limit limit,
        Func<ReadOnlyMemory<byte>, CancellationToken, ValueTask> write
    )
    {
        if (content.Headers.ContentLength > limit.Bytes)
            throw limit.Passed();

        using var source = await content.ReadAsStreamAsync(abort.Token);
        var buffer = new byte[BufferSize];
        while (await source.ReadAsync(buffer, abort.Token) is > 0 and var count)
        {
            if (Interlocked.Add(ref received, count) > limit.Bytes)
                throw limit.Passed();
            await write(buffer.AsMemory(0, count), abort.Token);
        }
    }

    /// <summary>Averages a download's rate over windows of time, from when its head arrived.</summary>
    private void keepUp(double now, long count, bool stoodStill)
    {
        if (window is not { } started || stoodStill)
        {
            window = (now, count);
            return;
        }
        var (since, before) = started;
        var span = now - since;
        if (span < WebLimits.RateWindowSeconds)
            return;
        if (count - before < limit!.BytesPerSecond * span)
            cut(limit.Slow());
        else
            window = (now, count);
    }

    private void cut(LimitPassedException failure)
    {
        passed = failure;
        Abort("Connection failed");
    }

    private static Dictionary<string, string> headersOf(HttpResponseMessage response)
    {
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (name, values) in response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated))
            headers[name] = string.Join(name == "Set-Cookie" ? ";" : ", ", values);
        return headers;
    }

    /// <summary>
    /// What one transfer may bring in and how slowly, and the words for the warning when a server sends more, or
    /// too slowly.
    /// </summary>
    private sealed record Limit(Uri Address, string Kind, long Bytes, double Seconds, double BytesPerSecond)
    {
        public LimitPassedException Passed() => passed($"passed the {Kind} limit of {Bytes} bytes");

        public LimitPassedException Late() => passed($"was not whole within the {Kind} limit of {Seconds} s");

        public LimitPassedException Slow() =>
            passed(
                $"fell below the {Kind} limit of {BytesPerSecond} bytes a second over {WebLimits.RateWindowSeconds} s"
            );

        // The query can carry tokens, which have no place in a log.
        private LimitPassedException passed(FormattableString what) =>
            new($"{Address.GetLeftPart(UriPartial.Path)} {what.ToString(CultureInfo.InvariantCulture)}");
    }

    private sealed class LimitPassedException(string message) : Exception(message);
}
