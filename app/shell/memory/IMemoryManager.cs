namespace Ostralbum.Services;

/// <summary>Gives back the memory of pictures that nothing shows.</summary>
public interface IMemoryManager
{
    /// <param name="keepBundles">Keeps the pictures' bundles loaded, even where the cached pictures go.</param>
    void CleanUp(bool clearTextureCache, bool keepBundles = false);
}
