/*
 * Sends the manifest and every asset through StreamingAssetsPath without looking for a downloaded
 * copy, so the paths to read lie below the content folder.
 */
namespace Ostralbum.Assets;

/// <summary>Knows only the shipped files.</summary>
public sealed class OfflineLocationResolver : ILocationResolver
{
    public string DownloadedAssetsPath(string name) => "";

    public string StreamingAssetsPath(string name) => ShippedPath.Of(Host.ContentFolder, name);

    public string ManifestUrl() => "";

    public string AssetUrl(string name) => "";

    public string ManifestPath() => StreamingAssetsPath(AppConfig.Assets.ManifestFile);

    public string AssetPath(string name) => StreamingAssetsPath(name);
}
