namespace Orvo.Build;

/// <summary>Shows which build is running.</summary>
public interface IBuildPresenter
{
    void Init(IBuildConfig config);
}
