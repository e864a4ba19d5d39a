/*
 * Load checks the address and then either fetches from the web or goes through loadCached, which
 * prefers a file named by the address's hash. Both ways end in fetch, a coroutine that sends the
 * request, decodes the bytes and passes on the texture. A successful download is written to the
 * cache folder, from which CleanUpCache removes old files and Clear removes everything. Failures
 * are logged, and the caller's callback is then not called.
 */
using System.IO;

namespace Ostralbum.Assets;

/// <summary>Loads pictures from the web, or from the files in which earlier loads left them.</summary>
public sealed class EngineCachedTextureLoader
{
    public const string CacheDirectory = "cachedTextures";

    /// <summary>
    /// CleanUpCache alone applies this limit; loadCached uses a file of any age. A file exactly
    /// three hours old is kept.
    /// </summary>
    public static readonly TimeSpan CacheExpiry = TimeSpan.FromHours(3);

    private readonly Logger logger = new("EngineCachedTextureLoader");

    private static string folder => Path.Join(Host.DataFolder, CacheDirectory);

    public void Load(string? url, Action<Texture> callback, bool useFileCache)
    {
        if (string.IsNullOrEmpty(url))
            return;

        // The address comes from the server, which must not make us read local files.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            logger.Warn("Not a web address:", url);
        else if (useFileCache)
            loadCached(url, callback);
        else
            fetch(url, WebRequest.Get(url), (texture, _) => callback(texture));
    }

    public void CleanUpCache()
    {
        if (!LocalFiles.FolderExists(folder))
            return;

        try
        {
            foreach (var path in LocalFiles.FilesIn(folder))
            {
                if (Clock.UtcNow - LocalFiles.LastWrittenUtc(path) <= CacheExpiry)
                    continue;

                logger.Log($"Remove expired file: {path}");
                LocalFiles.Delete(path);
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The try block surrounds the whole loop, so one failure ends the sweep and the
            // remaining files wait for a later call.
            logger.Warn("Execption while removing file", failure.Message);
        }
    }

    public void Clear()
    {
        if (!LocalFiles.FolderExists(folder))
            return;

        logger.Log($"Delete directory: {folder}");
        LocalFiles.DeleteFolder(folder);
    }

    /// <summary>A hash that, unlike a string's own, is the same in every run.</summary>
    public static string FileNameOf(string url)
    {
        // Characters at even positions feed the first sum, those at odd positions the second, and
        // overflow wraps. For "a" the sums are (5381 * 33) ^ 97 = 177604 and an untouched 5381,
        // which give the name "162CB7BD". Changing the arithmetic would orphan the files already
        // cached.
        Span<int> sums = [5381, 5381];
        for (var i = 0; i < url.Length && url[i] != '\0'; i++)
            sums[i % 2] = unchecked(sums[i % 2] * 33) ^ url[i];
        return $"{unchecked(sums[0] + sums[1] * 1566083941):X8}";
    }

    private void loadCached(string url, Action<Texture> callback)
    {
        var name = FileNameOf(url);
        var path = Path.Join(folder, name);
        if (LocalFiles.Exists(path))
        {
            logger.Log($"Using file cache for: {url} ({name})");
            // If the file cannot be read or decoded, download fetches the picture again. A hit
            // does not rewrite the file, so reading it does not extend its life.
            fetch(url, WebRequest.GetFile(path), (texture, _) => callback(texture), onFailure: download);
        }
        else
        {
            logger.Log("No file cache present");
            download();
        }

        void download() =>
            fetch(
                url,
                WebRequest.Get(url),
                (texture, bytes) =>
                {
                    // write swallows disk failures, so the callback gets its texture even when
                    // caching fails.
                    write(path, bytes);
                    callback(texture);
                }
            );
    }

    /// <summary>
    /// Takes over the request and disposes it when the coroutine ends; done therefore runs while
    /// the request is still open. Without onFailure a failed load ends with the warning, which
    /// keeps download from repeating itself.
    /// </summary>
    private void fetch(string url, WebRequest request, Action<Texture, byte[]> done, Action? onFailure = null)
    {
        logger.Log($"Loading: {url}");
        CoroutineStarter.Instance.Add(run());

        IEnumerator run()
        {
            using (request)
            {
                yield return request.Send();
                if (request.Error is null)
                {
                    var decoding = Texture.DecodeAsync(url, request.Bytes);
                    yield return decoding;
                    // A request without an error may still deliver something that is no picture;
                    // the null result then falls through to the failure steps below.
                    if (decoding.Result is { } texture)
                    {
                        done(texture, request.Bytes);
                        yield break;
                    }
                }

                if (request.Status > 399)
                    logger.Warn("Status: ", request.Status, "for", url);
                else
                    logger.Warn(request.Error ?? $"Not a picture: {url}");
                onFailure?.Invoke();
            }
        }
    }

    private void write(string path, byte[] bytes)
    {
        logger.Log($"Write to file cache: {path}");
        try
        {
            // Passes the clock by which CleanUpCache later measures the file's age.
            LocalFiles.Write(path, bytes, Clock.UtcNow);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            logger.Warn("Exception while writing file", failure.Message);
        }
    }
}
