using System.Text;

namespace Orvo.Engine;

/// <summary>
/// One web request, without cookies or redirects. It always ends in a later frame than it was sent in, and reports
/// every failure through <see cref="Error"/>.
/// </summary>
public sealed class WebRequest : Operation, IDisposable
{
    /// <summary>How long a request may go without receiving anything before it fails.</summary>
    public const float TimeoutSeconds = 45;

    private readonly Func<WebTransfer, Task<WebReply>> start;
    private readonly BodyRelay? relay;
    private readonly WebTransfer transfer = new();
    private WebReply reply = new(WebResult.InProgress);
    private Task<WebReply>? outcome;
    private long lastReceived;
    private double lastActivity;
    private bool isDisposed;

    private WebRequest(Func<WebTransfer, Task<WebReply>> start, BodyRelay? relay = null) =>
        (this.start, this.relay) = (start, relay);

    public WebResult Result => reply.Result;

    /// <summary>What went wrong, or null. For a status of 400 or more it reads like "HTTP/1.1 404 Not Found".</summary>
    public string? Error => reply.Error;

    /// <summary>Zero when no reply arrived.</summary>
    public int Status => reply.Status;

    /// <summary>Several "Set-Cookie" values are joined with ";".</summary>
    public IReadOnlyDictionary<string, string> ResponseHeaders => reply.Headers;

    /// <summary>The body. Of a download it is what the handler has kept.</summary>
    public byte[] Bytes => relay?.Handler.GetData() ?? reply.Body;

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    // A full relay holds a live transfer back until the next frame; an aborted one winds down on its own.
    internal bool IsTransferring => outcome is { IsCompleted: false } && (isDisposed || relay is not { IsFull: true });

    public static WebRequest Get(string url) => new(transfer => transfer.Exchange(HttpMethod.Get, url));

    public static WebRequest PostForm(string url, IEnumerable<KeyValuePair<string, string>> fields) =>
        post(url, new FormUrlEncodedContent(fields));

    public static WebRequest Post(string url, byte[] body) => post(url, new ByteArrayContent(body));

    /// <summary>Streams the body to a handler. The body of an error or a redirect never reaches it.</summary>
    public static WebRequest Download(string url, DownloadHandler handler)
    {
        var relay = new BodyRelay(handler);
        return new(transfer => transfer.Exchange(HttpMethod.Get, url, relay: relay), relay);
    }

    /// <summary>Reads a local file. Addresses come from servers, so no address can stand for a file.</summary>
    public static WebRequest GetFile(string path) => new(transfer => transfer.ReadFile(path));

    /// <summary>Sets a header, in place of an earlier one of that name.</summary>
    public void SetHeader(string name, string value) => transfer.Headers[name] = value.ReplaceLineEndings(" ");

    public WebRequest Send()
    {
        if (outcome is not null)
            throw new InvalidOperationException("A request can be sent only once.");
        var runtime = Runtime.Current;
        lastActivity = runtime.Time.Real;
        outcome = start(transfer);
        runtime.Platform.Track(this);
        return this;
    }

    /// <summary>
    /// Aborts the request if it is still under way; it then ends with an error, and its handler hears nothing more.
    /// </summary>
    public void Dispose()
    {
        isDisposed = true;
        transfer.Abort("Request aborted");
        releaseEnded();
    }

    internal void Poll()
    {
        var now = Runtime.Current.Time.Real;
        var received = transfer.Received;
        // Asked before the delivery, so that no piece can arrive between the two and be left behind.
        var finished = outcome is { IsCompleted: true } ? outcome.Result : null;
        if (!isDisposed)
            relay?.Deliver();
        if (relay is { WasStopped: true })
        {
            finished = new(WebResult.Stopped, "Download stopped by its handler");
            Dispose();
        }

        if (finished is not null)
        {
            releaseEnded();
            reply = finished;
            if (reply.Cause is { } cause)
                Log.Info($"{reply.Error}: {cause}");
            if (reply.Warning is { } warning)
                Log.Warning(warning);
            Complete();
        }
        else if (received != lastReceived)
        {
            (lastReceived, lastActivity) = (received, now);
        }
        else if (now - lastActivity >= TimeoutSeconds)
        {
            transfer.Abort("Request timed out");
        }
        if (finished is null)
            transfer.Watch(now);
    }

    // A transfer that a handler stopped may still be winding down in the background.
    private void releaseEnded()
    {
        if (outcome is null or { IsCompleted: true })
            transfer.Dispose();
    }

    private static WebRequest post(string url, HttpContent content) =>
        new(transfer => transfer.Exchange(HttpMethod.Post, url, content));
}
