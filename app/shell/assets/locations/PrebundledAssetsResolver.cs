/*
 * Turns the bundle names into full paths once, after Locations is injected; Available then
 * compares whole strings, so callers must pass paths built by the same resolver.
 */
namespace Ostralbum.Assets;

/// <summary>Knows the full paths of the shipped files.</summary>
public sealed class PrebundledAssetsResolver
{
    private List<string> streamingAssets = [];

    [Inject]
    public ILocationResolver Locations { get; set; } = null!;

    [PostConstruct]
    public void PostConstruct() =>
        streamingAssets = PrebundledAssets.AssetBundles.ConvertAll(Locations.StreamingAssetsPath);

    public bool Available(string path) => streamingAssets.Contains(path);
}
