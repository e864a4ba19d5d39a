/*
 * Collects a build's downloadable files. The Add methods put the bytes under a hashed path into
 * either the shipped or the server set, and note the asset in a list. WriteManifests turns that
 * list into the manifests, so it must come after the last addition, and only once, because a
 * content set refuses a path it already holds.
 */
namespace Ostralbum.ContentBuilder.Pipeline;

/// <summary>Gives downloadable files their content-hashed names and lists them in the two manifests.</summary>
public sealed class AssetPublisher(ContentSet shipped, ContentSet server)
{
    private const string ManifestFile = "manifest_update.json";
    private const string TranslationFolderHolder = "babel/babel-folder-holder.txt";

    private readonly List<Asset> assets = [];

    public void AddTranslation(string language, byte[] bytes) =>
        add($"babel/{language}.json", $"babel/{language}", bytes, ships: false);

    public void AddCatalogue(byte[] bytes) => add("config/config.json", "config/config", bytes, ships: true);

    public void AddBundle(string groupUid, byte[] bytes, bool ships)
    {
        var slug = groupUid.ToLowerInvariant();
        add($"enginebundles/stickers/{slug}.engine3d", $"enginebundles/stickers/android/hires_{slug}", bytes, ships);
    }

    public void WriteManifests()
    {
        // The app's manifest names only what ships with it, while the server's names all assets,
        // including those whose bytes are only in the shipped set.
        var prebundled = assets.Where(asset => asset.Ships).ToList();
        shipped.Add(ManifestFile, manifest(prebundled));
        server.Add(ManifestFile, manifest(assets));
        shipped.Add(TranslationFolderHolder, "Keeps the folder of downloaded translations present.\n");
        shipped.Add("prebundled.json", Json.Write(prebundled.Select(a => a.Path).Append(TranslationFolderHolder)));
    }

    /// <summary>
    /// A key added twice makes ToDictionary throw.
    /// </summary>
    private static byte[] manifest(List<Asset> listed) =>
        Json.Write(listed.ToDictionary(asset => asset.Key, asset => asset.Path));

    private void add(string key, string stem, byte[] bytes, bool ships)
    {
        // The key stays the same between builds while the path follows the bytes:
        // "config/config.json" becomes "config/config-", the hash and ".json".
        var path = $"{stem}-{Hash.Of(bytes)}{Path.GetExtension(key)}";
        (ships ? shipped : server).Add(path, bytes);
        assets.Add(new(key, path, ships));
    }

    private sealed record Asset(string Key, string Path, bool Ships);
}
