namespace Orvo.Build;

/// <summary>What kind of build this is, and which server it starts from.</summary>
public interface IBuildConfig
{
    string Name { get; }

    bool IsDevelopment { get; }

    string BootServer { get; }
}
