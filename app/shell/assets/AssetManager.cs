/*
 * Downloads the manifest, deletes files it no longer names, and fetches the missing ones through a
 * queue whose next download starts when the previous one reports its end. Info carries the state
 * of this chain and also guards against a second fetch. The reading methods turn a type and key
 * into a file name through the manifest, then into a path, and go to the loader only if that path
 * is available. They work during a fetch too, on whatever is there at that moment.
 */
using System.IO;

namespace Ostralbum.Assets;

/// <summary>Keeps the data folder in step with the server's manifest, one file at a time, and reads assets from it.</summary>
public sealed class AssetManager : IAssetManager
{
    /// <summary>
    /// RemoveAll deletes just the folders listed here, so a new type must be added. It also needs a
    /// prefix in Manifest, because an empty one would make its folder the whole data folder.
    /// </summary>
    public static readonly AssetType[] AllAssetTypes = [AssetType.Babel, AssetType.StickerImages, AssetType.Config];

    private readonly Logger logger = new("AssetManager");
    private readonly Manifest manifest = new();
    private readonly Queue<string> downloadQueue = [];

    [Inject]
    public IFileDownloader Downloader { get; set; } = null!;

    [Inject]
    public IAssetLoader Loader { get; set; } = null!;

    [Inject]
    public ILocationResolver LocationResolver { get; set; } = null!;

    public DownloadInfo Info { get; } = new();

    public void FetchMissingFiles(params AssetType[] types)
    {
        // Ready, Finish and Error let a new fetch begin. The refused call is dropped, not queued,
        // and its types are not added to the running fetch.
        if (Info.State is DownloadState.Prepare or DownloadState.Start or DownloadState.Download)
        {
            logger.Warn("A fetch is already running.");
            return;
        }

        Info.Prepare();
        Downloader.Download(
            LocationResolver.ManifestUrl(),
            LocationResolver.ManifestPath(),
            _ => { },
            () => onManifest(types),
            Info.Error
        );
    }

    public void GetTexture(AssetType type, string bundleKey, string textureName, Action<Texture> callback)
    {
        if (availablePath(type, bundleKey) is { } path)
            Loader.LoadTexture(path, textureName, callback);
    }

    public void GetSprite(AssetType type, string bundleKey, string spriteName, Action<Sprite> callback)
    {
        if (availablePath(type, bundleKey) is { } path)
            Loader.LoadSprite(path, spriteName, callback);
    }

    public void LoadBundle(AssetType type, string bundleKey)
    {
        if (availablePath(type, bundleKey) is { } path)
            Loader.LoadBundle(path);
    }

    public string GetText(AssetType type, string key) =>
        availablePath(type, key) is { } path ? Loader.LoadText(path) : "";

    public bool IsAvailable(AssetType type, string key) => availablePath(type, key) is not null;

    /// <summary>
    /// The manifest in memory stays as it is, so keys still lead to names; a later fetch finds the
    /// files missing and loads them again.
    /// </summary>
    public void RemoveAll() => AllAssetTypes.ForEach(type => Downloader.RemoveDirectory(folderOf(type)));

    private string folderOf(AssetType type) => LocationResolver.DownloadedAssetsPath(Manifest.FindPrefix(type));

    private string? availablePath(AssetType type, string key) =>
        manifest.GetName(type, key) is { } name ? availablePath(name) : null;

    /// <summary>
    /// The "is var" pattern always matches and only names the path; availability alone decides
    /// between path and null.
    /// </summary>
    private string? availablePath(string name) =>
        LocationResolver.AssetPath(name) is var path && Loader.IsAvailable(path) ? path : null;

    private void onManifest(AssetType[] types)
    {
        if (!tryApplyManifest(types))
        {
            Info.Error();
            return;
        }

        // A fetch that ended in an error leaves its remaining names behind, which must not be
        // mixed into this one.
        downloadQueue.Clear();
        types.ForEach(type => manifest.ForEach(type, (_, name) => enqueueIfMissing(name)));
        // With nothing missing, Start is skipped and the state goes from Prepare straight to
        // Finish.
        if (!downloadQueue.IsEmpty)
            Info.Start(downloadQueue.Count);
        downloadNext();
    }

    private bool tryApplyManifest(AssetType[] types)
    {
        try
        {
            if (manifest.Update(Loader.LoadText(LocationResolver.ManifestPath())))
            {
                // The new manifest covers all types, but only the requested ones are cleaned and
                // queued, so callers must pass each type whose files they need.
                types.ForEach(removeObsoleteFiles);
                return true;
            }

            logger.Warn("The manifest is no JSON object.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            logger.Warn("The manifest could not be applied:", failure.Message);
        }

        return false;
    }

    private void removeObsoleteFiles(AssetType type)
    {
        foreach (var file in LocalFiles.FilesIn(folderOf(type), withSubfolders: true))
        {
            // Manifest values are relative to the data folder and use slashes. A file "img\cat.1f"
            // below it is therefore compared as "img/cat.1f"; without the replacement, current
            // files would be deleted where the separator differs.
            var name = Path.GetRelativePath(LocationResolver.DownloadedAssetsPath(""), file);
            if (!manifest.HasEntry(type, name.Replace(Path.DirectorySeparatorChar, '/')))
                Downloader.RemoveFile(file);
        }
    }

    private void enqueueIfMissing(string name)
    {
        if (availablePath(name) is null)
            downloadQueue.Add(name);
    }

    private void downloadNext()
    {
        if (downloadQueue.Dequeue() is not { } name)
        {
            Info.Finish();
            return;
        }

        // An error ends the chain, as only onFileFinished goes on to the next name. Files already
        // loaded stay and are not queued again by the next fetch.
        Downloader.Download(
            LocationResolver.AssetUrl(name),
            LocationResolver.DownloadedAssetsPath(name),
            Info.FileProgress,
            onFileFinished,
            Info.Error
        );
    }

    private void onFileFinished()
    {
        // Counted before the next download starts, so that its progress adds on: with one of four
        // files done and the second half loaded, Percentage is (1 + 0.5) / 4 = 0.375.
        Info.FileFinished();
        downloadNext();
    }
}
