namespace Orvo.Build;

/// <summary>The known build configurations and the one in use.</summary>
public interface IBuildService
{
    /// <summary>The first one registered unless another is set; null before any.</summary>
    IBuildConfig? CurrentConfig { get; set; }

    List<IBuildConfig> AvailableConfigs { get; }

    void RegisterConfig(IBuildConfig config);
}
