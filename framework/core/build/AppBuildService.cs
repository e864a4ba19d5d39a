/*
 * Appends each registered configuration to a list, repeats included, and makes it current only
 * while none is set.
 */
namespace Orvo.Build;

/// <summary>Keeps build configurations in the order registered.</summary>
public sealed class AppBuildService : IBuildService
{
    public IBuildConfig? CurrentConfig { get; set; }

    public List<IBuildConfig> AvailableConfigs { get; } = [];

    public void RegisterConfig(IBuildConfig config)
    {
        AvailableConfigs.Add(config);
        CurrentConfig ??= config;
    }
}
