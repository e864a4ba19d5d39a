namespace Orvo.Engine;

/// <summary>Takes the body of a download piece by piece, on the main thread and at the start of a frame.</summary>
/// <param name="buffer">Collects what arrives between two frames. The transfer waits while it is full.</param>
public abstract class DownloadHandler(byte[] buffer)
{
    internal byte[] Buffer => buffer;

    /// <summary>Comes before the first piece, if the server announces a length.</summary>
    public abstract void ReceiveContentLengthHeader(ulong length);

    /// <returns>False to stop the transfer.</returns>
    public abstract bool ReceiveData(byte[]? data, int count);

    /// <summary>The body, if the handler has kept it.</summary>
    public abstract byte[]? GetData();
}
