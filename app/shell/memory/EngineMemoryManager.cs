using Orvo.Hardware;
using Ostralbum.Assets;

namespace Ostralbum.Services;

/// <summary>Frees caches and unused textures on devices that are short of memory.</summary>
public sealed class EngineMemoryManager : IMemoryManager
{
    [Inject]
    public IDeviceService DeviceService { get; set; } = null!;

    [Inject]
    public IAssetLoader AssetLoader { get; set; } = null!;

    public void CleanUp(bool clearTextureCache, bool keepBundles = false)
    {
        if (!DeviceService.LowMemory)
            return;

        if (clearTextureCache)
            AssetLoader.Reset(keepBundles);
        // What stays loaded is what keeps on being used, so it leaves little garbage to collect.
        Textures.CleanUp(collect: !keepBundles);
    }
}
