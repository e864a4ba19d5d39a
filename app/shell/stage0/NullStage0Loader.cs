using Ostralbum.Stage0.Models;

namespace Ostralbum.Stage0.Services;

/// <summary>Reports at once, and leaves the information at its defaults.</summary>
public sealed class NullStage0Loader : IStage0Loader
{
    public Signal Loaded { get; } = new();
    public Stage0Info Info { get; } = new();

    public void Load() => Loaded.Dispatch();
}
