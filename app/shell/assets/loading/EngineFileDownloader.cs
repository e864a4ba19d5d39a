/*
 * Downloads run as coroutines in which transfer drives everything: a FileDownloadHandler writes
 * the body beside the target under a ".download" name, the handler is closed, and the outcome is
 * judged. If failureOf finds nothing wrong, moveIntoPlace gives the file its final name; otherwise
 * the partial file is discarded and the error callback runs. Disk trouble travels as a recorded
 * exception or a message, not as a throw through the coroutine. RemoveDirectory and RemoveFile
 * work at once and treat a missing target as done.
 */
using System.Diagnostics.CodeAnalysis;
using System.IO;

namespace Ostralbum.Assets;

/// <summary>Streams a download to a temporary file, which gets its final name only when it is complete.</summary>
public sealed class EngineFileDownloader : IFileDownloader
{
    /// <summary>
    /// Each transfer allocates its own buffer of this size, 1,048,576 bytes, so parallel downloads
    /// multiply the memory.
    /// </summary>
    public const int BufferSize = 1024 * 1024;

    private readonly Logger logger = new("FileDownloader");

    [Inject]
    public ICoroutineStarter CoroutineStarter { get; set; } = null!;

    public void Download(string url, string path, Action<float> progress, Action finished, Action error) =>
        CoroutineStarter.Add(transfer(url, path, progress, finished, error));

    /// <summary>
    /// Closing separators are trimmed before the lookup, so with '/' as separator "data/x/" and
    /// "data/x" name the same folder.
    /// </summary>
    public void RemoveDirectory(string path)
    {
        logger.Log(() => $"Delete directory: {path}");
        var trimmed = path.TrimEnd(Path.DirectorySeparatorChar);
        logger.Log(() =>
            $"Trimming directory path from '{path}' to '{trimmed}' (using '{Path.DirectorySeparatorChar}')"
        );
        if (!LocalFiles.FolderExists(trimmed))
            return;
        logger.Log(() => $"Delete directory: {trimmed}");
        LocalFiles.DeleteFolder(trimmed);
    }

    public void RemoveFile(string path)
    {
        logger.Log(() => $"Delete file: {path}");
        if (!LocalFiles.Exists(path))
            return;
        logger.Log(() => $"Delete file: {path}");
        LocalFiles.Delete(path);
    }

    // Redirects are not followed, and the body of one is not the file.
    private static string? failureOf(WebRequest request, FileDownloadHandler handler) =>
        request.Status >= 300 ? $"HTTP failed with status: {request.Status}"
        : request.Result != WebResult.ConnectionError && handler.HasFailed ? handler.Exception.Message
        : request.Error;

    /// <summary>
    /// Serves as an exception filter: other exception types pass through the catch blocks that use
    /// it.
    /// </summary>
    private static bool isDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    private IEnumerator transfer(string url, string path, Action<float> progress, Action finished, Action error)
    {
        var temporary = $"{path}.download";
        var handler = new FileDownloadHandler(logger, temporary, new byte[BufferSize], progress);
        logger.Log(() => $"Start download: {url} to: {temporary}");
        using var request = WebRequest.Download(url, handler);
        try
        {
            yield return request.Send();
        }
        finally
        {
            // The stream must be closed before the move or the delete below, since buffered bytes
            // may still be unwritten and some systems lock open files. As a finally block it also
            // runs when the coroutine is disposed while waiting.
            handler.CleanUp();
        }

        // The right side of ?? runs just when failureOf returned null, so a failed transfer never
        // reaches the move and an older file at path stays as it was.
        if ((failureOf(request, handler) ?? moveIntoPlace(url, temporary, path)) is { } failure)
        {
            logger.Warn($"IOException: {failure}");
            discard(temporary);
            error();
            yield break;
        }

        // ReceiveData reports nothing when the length is unknown, so this call brings the progress
        // to its end in that case too.
        progress(1);
        finished();
    }

    // Nothing goes on from a partial file, and a server that sent too much must not leave it on the disk.
    private void discard(string temporary)
    {
        // A failed delete is logged and swallowed, because transfer must still go on to call
        // error().
        try
        {
            LocalFiles.Delete(temporary);
        }
        catch (Exception failure) when (isDiskFailure(failure))
        {
            logger.Log(() => $"Cannot delete {temporary}: {failure.Message}");
        }
    }

    /// <returns>What went wrong, if anything.</returns>
    private string? moveIntoPlace(string url, string temporary, string path)
    {
        logger.Log(() => $"Finished download: {url} to: {temporary}");
        logger.Log(() => $"Move file: {temporary} to: {path}");
        try
        {
            if (LocalFiles.Exists(path))
                logger.Log(() => $"Delete file: {path}");
            LocalFiles.Move(temporary, path);
            return null;
        }
        catch (Exception failure) when (isDiskFailure(failure))
        {
            return failure.Message;
        }
    }

    /// <summary>Writes one transfer's body to a file. A failure of the disk is recorded, not thrown.</summary>
    public sealed class FileDownloadHandler : DownloadHandler, IDisposable
    {
        /// <summary>
        /// Null when the file could not be created; Exception then holds the reason.
        /// </summary>
        private readonly Stream? fileStream;
        private readonly Logger logger;
        private readonly Action<float> progress;
        /// <summary>
        /// Zero until a length header arrives. While it is not positive, ReceiveData reports no
        /// progress.
        /// </summary>
        private int totalBytes;
        private int loadedBytes;

        public FileDownloadHandler(Logger logger, string path, byte[] buffer, Action<float> progress)
            : base(buffer)
        {
            this.logger = logger;
            this.progress = progress;
            try
            {
                // A throw here would end transfer before it could call error(), so the failure is
                // kept for failureOf to find after the request.
                fileStream = LocalFiles.Create(path);
            }
            catch (Exception failure) when (isDiskFailure(failure))
            {
                Exception = failure;
            }
        }

        public Exception? Exception { get; private set; }

        /// <summary>
        /// The attribute lets failureOf read Exception.Message without a null check once HasFailed
        /// is true.
        /// </summary>
        [MemberNotNullWhen(true, nameof(Exception))]
        public bool HasFailed => Exception is not null;

        public override void ReceiveContentLengthHeader(ulong length) => totalBytes = unchecked((int)length);

        /// <summary>
        /// Returns true once a chunk is dealt with. The first count bytes of data are written, as
        /// the array may be longer. With 250 of 1000 bytes loaded, progress gets 0.25; the cast to
        /// float comes before the division, which would otherwise give 0.
        /// </summary>
        public override bool ReceiveData(byte[]? data, int count)
        {
            if (data is null || count <= 0)
            {
                logger.Log("ReceiveData - received a null/empty buffer");
                return false;
            }

            try
            {
                fileStream?.Write(data, 0, count);
            }
            catch (IOException failure)
            {
                Exception = failure;
                return false;
            }

            loadedBytes += count;
            if (loadedBytes > 0 && totalBytes > 0)
                progress((float)loadedBytes / totalBytes);
            return true;
        }

        /// <summary>
        /// The body goes to the file chunk by chunk, so there are no bytes in memory to hand out.
        /// </summary>
        public override byte[]? GetData() => null;

        /// <summary>
        /// May run twice, from transfer and through Dispose; a stream accepts repeated disposal.
        /// </summary>
        public void CleanUp() => fileStream?.Dispose();

        public void Dispose() => CleanUp();
    }
}
