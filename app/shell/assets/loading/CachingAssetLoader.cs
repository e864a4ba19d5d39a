/*
 * Serves pictures through two levels of cache: a texture or sprite request first obtains its
 * bundle from bundleCache, then decodes the picture from it in a second coroutine. Each level has
 * its own counter that limits the loads running at once. Success travels back through the done
 * callbacks. Failure abandons the cache key, and a failed bundle is also announced through
 * bundleFailed so that the pictures waiting for it are abandoned too. Subclasses supply the
 * availability check and the reading of text.
 */
namespace Ostralbum.Assets;

/// <summary>Loads each bundle and each picture once, and only a few at a time.</summary>
public abstract class CachingAssetLoader : IAssetLoader
{
    public const int MaxConcurrentBundleLoadRequests = 2;
    public const int MaxConcurrentAssetLoadRequests = 2;

    /// <summary>
    /// Log lines appear under this name, which differs from the class name.
    /// </summary>
    private readonly Logger logger = new("EngineAssetsLoader");
    private readonly Cache<string, Bundle> bundleCache;
    private readonly Cache<AssetCacheKey, Texture> textureCache;
    private readonly Cache<AssetCacheKey, Sprite> spriteCache;

    // A picture whose bundle fails must be given up with it, or its key would wait for ever.
    private readonly Signal<string> bundleFailed = new();
    private int concurrentBundleLoadRequests;
    private int concurrentAssetLoadRequests;

    protected CachingAssetLoader()
    {
        bundleCache = new((path, done) => CoroutineStarter.Add(loadBundle(path, done)));
        textureCache = createCache((bundle, name) => bundle.LoadTextureAsync(name));
        spriteCache = createCache((bundle, name) => bundle.LoadSpriteAsync(name));
    }

    [Inject]
    public ICoroutineStarter CoroutineStarter { get; set; } = null!;

    public abstract bool IsAvailable(string bundlePath);

    public abstract string LoadText(string path);

    public void LoadTexture(string bundlePath, string textureName, Action<Texture> callback) =>
        textureCache.Get(new(bundlePath, textureName), callback);

    public void LoadSprite(string bundlePath, string spriteName, Action<Sprite> callback) =>
        spriteCache.Get(new(bundlePath, spriteName), callback);

    /// <summary>
    /// The empty callback is enough, as the point is to leave the bundle in the cache for later
    /// pictures.
    /// </summary>
    public void LoadBundle(string bundlePath) => bundleCache.Get(bundlePath, static _ => { });

    public void Reset(bool keepBundles)
    {
        textureCache.Clear();
        spriteCache.Clear();
        // A pending picture may still read from its bundle, so nothing is unloaded while a load is
        // under way. The unloading is not made up for later; it takes another Reset.
        if (keepBundles || bundleCache.IsPending || textureCache.IsPending || spriteCache.IsPending)
            return;

        bundleCache.ForEach(bundle => bundle.Unload());
        bundleCache.Clear();
    }

    private Cache<AssetCacheKey, T> createCache<T>(Func<Bundle, string, Operation<T>> decode)
    {
        // Declared before it is assigned because load captures it: the loading function must be
        // able to abandon keys of the very cache it serves.
        Cache<AssetCacheKey, T>? cache = null;
        return cache = new(load);

        void load(AssetCacheKey key, Action<T> done)
        {
            // Subscribed before the request, since loadBundle can reach its failure signal without
            // yielding once when the path is unavailable.
            bundleFailed.AddListener(onBundleFailed);
            bundleCache.Get(
                key.BundlePath,
                bundle =>
                {
                    // The bundle is here, so this picture must stop listening, or a later failure
                    // of the same path would abandon its key.
                    bundleFailed.RemoveListener(onBundleFailed);
                    CoroutineStarter.Add(loadAsset(bundle, key.AssetName, decode, done, () => cache?.Abandon(key)));
                }
            );

            void onBundleFailed(string path)
            {
                // The signal reaches the waiting pictures of all bundles, so each picks out its
                // own path.
                if (path != key.BundlePath)
                    return;

                bundleFailed.RemoveListener(onBundleFailed);
                cache?.Abandon(key);
            }
        }
    }

    private IEnumerator loadBundle(string path, Action<Bundle> done)
    {
        if (IsAvailable(path))
        {
            logger.Log(() =>
                $"Loading bundle from: {path}, already running: {concurrentBundleLoadRequests}/{MaxConcurrentBundleLoadRequests}"
            );
            // With two loads running, a third waits here frame by frame. No yield lies between the
            // check and the increment, so two waiting coroutines can't take the same free slot.
            while (concurrentBundleLoadRequests >= MaxConcurrentBundleLoadRequests)
                yield return null;

            concurrentBundleLoadRequests++;
            var loading = Bundle.LoadAsync(path);
            yield return loading;
            logger.Log(() => $"Finished loading bundle: {path}");
            // The slot is freed before done runs, so a callback that throws doesn't keep it
            // occupied.
            concurrentBundleLoadRequests--;
            if (loading.Result is { } bundle)
            {
                done(bundle);
                yield break;
            }

            logger.Warn("Failed to load AssetBundle!");
        }

        // Reached when the path is unavailable or the load gave no bundle. The bundle's key is
        // given up first, so it no longer waits when the listeners react.
        bundleCache.Abandon(path);
        bundleFailed.Dispatch(path);
    }

    private IEnumerator loadAsset<T>(
        Bundle bundle,
        string name,
        Func<Bundle, string, Operation<T>> decode,
        Action<T> done,
        Action failed
    )
    {
        logger.Log(() =>
            $"Loading asset from bundle {bundle} with name {name}, "
            + $"already running: {concurrentAssetLoadRequests}/{MaxConcurrentAssetLoadRequests}"
        );
        // Pictures wait here only after their bundle has arrived, so a picture slot is never held
        // while waiting for a bundle slot.
        while (concurrentAssetLoadRequests >= MaxConcurrentAssetLoadRequests)
            yield return null;

        concurrentAssetLoadRequests++;
        var loading = decode(bundle, name);
        yield return loading;
        concurrentAssetLoadRequests--;
        if (loading.Result is { } asset)
        {
            done(asset);
        }
        else
        {
            logger.Warn("Failed to load texture!");
            // Only this picture's key is abandoned; the bundle stays cached for others.
            failed();
        }
    }

    /// <summary>
    /// As a record struct it compares by value, so equal path and name find the same cache entry.
    /// </summary>
    private readonly record struct AssetCacheKey(string BundlePath, string AssetName);
}
