using System.Text;

namespace Orvo.Testing;

/// <summary>
/// The body of a reply that a server on loopback sends in parts, as the test hands them over. While the game has
/// read every part and waits for the next, its request counts as held back, so frames need not wait for it.
/// </summary>
public sealed class Trickle : IDisposable
{
    private readonly LoopbackServer server = new();
    private long sent;
    private long read;
    private volatile bool isReading;

    internal Trickle(string head) => server.ServeInParts(head);

    internal string Url => server.Url;

    internal IDisposable? Rule { get; set; }

    internal bool IsHeld => isReading && Interlocked.Read(ref read) == sent;

    public void Send(string part) => Send(Encoding.UTF8.GetBytes(part));

    public void Send(byte[] part)
    {
        sent += part.Length;
        server.Send(part);
    }

    /// <summary>Ends the reply where it stands, and takes the rule away.</summary>
    public void Dispose()
    {
        Rule?.Dispose();
        server.Dispose();
    }

    /// <summary>Gives the response a body that counts what the game has read.</summary>
    internal async Task<HttpResponseMessage> Count(HttpResponseMessage response, CancellationToken abort)
    {
        var source = await response.Content.ReadAsStreamAsync(abort).ConfigureAwait(false);
        var body = new StreamContent(new Counting(source, this));
        foreach (var (name, values) in response.Content.Headers)
            body.Headers.TryAddWithoutValidation(name, values);
        response.Content = body;
        return response;
    }

    /// <summary>A part counts as read once the game asks for more, so that it has handled the part by then.</summary>
    private sealed class Counting(Stream inner, Trickle trickle) : Stream
    {
        private int lastRead;

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancel = default)
        {
            Interlocked.Add(ref trickle.read, lastRead);
            trickle.isReading = true;
            try
            {
                return lastRead = await inner.ReadAsync(buffer, cancel).ConfigureAwait(false);
            }
            finally
            {
                trickle.isReading = false;
            }
        }

        public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancel) =>
            ReadAsync(buffer.AsMemory(offset, count), cancel).AsTask();

        public override int Read(byte[] buffer, int offset, int count) =>
            ReadAsync(buffer, offset, count, default).GetAwaiter().GetResult();

        public override void Flush() { }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
                inner.Dispose();
            base.Dispose(disposing);
        }
    }
}
