namespace Ostralbum.Services;

/// <summary>The latest code that a link brought while the game was running.</summary>
public interface IDynamicLinkCodeService
{
    /// <summary>Empty when there is none.</summary>
    string CurrentCode { get; }
}
