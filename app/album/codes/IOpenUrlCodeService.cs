namespace Ostralbum.Services;

/// <summary>The code in the link that opened the game.</summary>
public interface IOpenUrlCodeService
{
    /// <summary>Empty when there is none.</summary>
    string CurrentCode { get; }
}
