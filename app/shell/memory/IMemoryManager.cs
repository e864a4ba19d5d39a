namespace Ostralbum.Services;

/// <summary>Gives back the memory of pictures that nothing shows.</summary>
public interface IMemoryManager
{
    void CleanUp(bool clearTextureCache);
}
