using System.IO;

namespace Ostralbum.Assets;

/// <summary>Streams a download to a temporary file, which gets its final name only when it is complete.</summary>
public sealed class EngineFileDownloader : IFileDownloader
{
    private readonly Logger logger = new("FileDownloader");

    [Inject]
    public ICoroutineStarter CoroutineStarter { get; set; } = null!;

    public void Download(string url, string path, Action<float> progress, Action finished, Action error) =>
        CoroutineStarter.Add(transfer(url, path, progress, finished, error));

    public void RemoveDirectory(string path)
    {
        logger.Log(() => $"Delete directory: {path}");
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
    }

    public void RemoveFile(string path)
    {
        logger.Log(() => $"Delete file: {path}");
        if (File.Exists(path))
            File.Delete(path);
    }

    // Redirects are not followed, and the body of one is not the file.
    private static string? failureOf(WebRequest request) =>
        request.Result is WebResult.ConnectionError or WebResult.FileError ? request.Error
        : request.Status >= 300 ? $"HTTP failed with status: {request.Status}"
        : null;

    private IEnumerator transfer(string url, string path, Action<float> progress, Action finished, Action error)
    {
        var temporary = $"{path}.download";
        logger.Log(() => $"Start download: {url} to: {temporary}");
        using var request = WebRequest.Download(url, temporary).Send();
        while (!request.IsDone)
        {
            if (request.Progress > 0)
                progress(request.Progress);
            yield return null;
        }

        if ((failureOf(request) ?? moveIntoPlace(temporary, path)) is { } failure)
        {
            logger.Warn($"IOException: {failure}");
            error();
            yield break;
        }

        logger.Log(() => $"Finished download: {url} to: {path}");
        progress(1);
        finished();
    }

    /// <returns>What went wrong, if anything.</returns>
    private string? moveIntoPlace(string temporary, string path)
    {
        logger.Log(() => $"Move file: {temporary} to: {path}");
        try
        {
            File.Move(temporary, path, overwrite: true);
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return failure.Message;
        }
    }
}
