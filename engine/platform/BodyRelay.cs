namespace Orvo.Engine;

/// <summary>Carries a body from the thread that receives it to a handler on the main thread, through the handler's buffer.</summary>
internal sealed class BodyRelay(DownloadHandler handler)
{
    private readonly Lock gate = new();
    private volatile TaskCompletionSource? emptied;
    private long? unreportedLength;
    private int filled;

    public DownloadHandler Handler => handler;

    /// <summary>Whether the transfer has to wait for the next frame.</summary>
    public bool IsFull => emptied is not null;

    public bool WasStopped { get; private set; }

    public void Announce(long? length)
    {
        lock (gate)
            unreportedLength = length;
    }

    public async ValueTask Write(ReadOnlyMemory<byte> bytes, CancellationToken abort)
    {
        while (fill(ref bytes) is { } room)
            await room.WaitAsync(abort);
    }

    public void Deliver()
    {
        lock (gate)
        {
            if (unreportedLength is { } length)
                handler.ReceiveContentLengthHeader((ulong)length);
            if (filled > 0 && !WasStopped)
                WasStopped = !handler.ReceiveData(handler.Buffer, filled);
            emptied?.SetResult();
            (unreportedLength, filled, emptied) = (null, 0, null);
        }
    }

    /// <returns>What to wait for, if not all of the bytes fitted.</returns>
    private Task? fill(ref ReadOnlyMemory<byte> bytes)
    {
        lock (gate)
        {
            var count = Math.Min(bytes.Length, handler.Buffer.Length - filled);
            bytes[..count].CopyTo(handler.Buffer.AsMemory(filled));
            bytes = bytes[count..];
            filled += count;
            return bytes.IsEmpty ? null : (emptied = new(TaskCreationOptions.RunContinuationsAsynchronously)).Task;
        }
    }
}
