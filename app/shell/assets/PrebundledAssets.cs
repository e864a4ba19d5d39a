using System.Linq;

namespace Ostralbum.Assets;

/// <summary>The files that ship with the game, as the content build listed them.</summary>
public static class PrebundledAssets
{
    private static readonly RunLocal<List<string>> assetBundles = new(read);

    public static List<string> AssetBundles => assetBundles.Value;

    private static List<string> read() =>
        Json.Deserialize(TextResource.Load("prebundled") ?? "") is List<object?> paths
            ? [.. paths.OfType<string>()]
            : [];
}
