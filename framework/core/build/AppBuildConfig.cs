namespace Orvo.Build;

/// <summary>A build configuration with fixed values.</summary>
public sealed record AppBuildConfig(string Name, string BootServer, bool IsDevelopment) : IBuildConfig;
