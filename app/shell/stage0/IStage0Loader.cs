using Ostralbum.Stage0.Models;

namespace Ostralbum.Stage0.Services;

/// <summary>Fetches the start information, for which every scene's start waits.</summary>
public interface IStage0Loader
{
    Signal Loaded { get; }
    Stage0Info Info { get; }

    void Load();
}
