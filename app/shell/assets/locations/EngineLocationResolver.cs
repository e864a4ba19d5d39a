/*
 * Builds addresses from the injected boot configuration at each call, so they follow later updates
 * of it. AssetPath looks on the disk each time, so a finished download is used from the next call
 * on.
 */
using System.IO;
using Ostralbum.Models.Boot;
using Ostralbum.Services.Remote;

namespace Ostralbum.Assets;

/// <summary>Downloads go to the data folder, and are preferred to the shipped copies.</summary>
public class EngineLocationResolver : ILocationResolver
{
    [Inject]
    public Config BootConfig { get; set; } = null!;

    public string DownloadedAssetsPath(string name) => Path.Join(Host.DataFolder, name);

    public virtual string StreamingAssetsPath(string name) => ShippedPath.Of(Host.ContentFolder, name);

    public string ManifestUrl() => absolute(BootConfig.assets.manifest);

    public string AssetUrl(string name) => absolute(BootConfig.assets.host.WithClosingSlash()) + name;

    public virtual string ManifestPath() => DownloadedAssetsPath(AppConfig.Assets.ManifestFile);

    public string AssetPath(string name) =>
        DownloadedAssetsPath(name) is var downloaded && LocalFiles.Exists(downloaded)
            ? downloaded
            : StreamingAssetsPath(name);

    /// <summary>
    /// An address that starts with "http" stays as it is; "files/" is appended directly to
    /// BootServer, with no slash added between them.
    /// </summary>
    private static string absolute(string address) =>
        address.StartsWith("http", StringComparison.Ordinal) ? address : AppConfig.CurrentBuild.BootServer + address;
}
