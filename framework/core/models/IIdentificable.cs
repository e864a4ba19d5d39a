namespace Orvo.Models;

/// <summary>A model that can be found again by a key, also after it was replaced by a newer copy.</summary>
public interface IIdentificable
{
    string uid { get; }
}
