using System.IO;

namespace Ostralbum.Assets;

/// <summary>Takes a local copy of the server's files for the shipped ones.</summary>
public sealed class MockedLocationResolver : EngineLocationResolver
{
    public const string AssetBundlesPath = "ServerAssets";

    public override string StreamingAssetsPath(string name) => ShippedPath.Of(AssetBundlesPath, name);

    public override string ManifestPath() => Path.Join(AssetBundlesPath, "manifest_update_android.json");
}
