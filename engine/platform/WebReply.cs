using System.Collections.ObjectModel;

namespace Orvo.Engine;

/// <summary>What a finished transfer hands to the main thread.</summary>
internal sealed record WebReply(WebResult Result, string? Error = null)
{
    public int Status { get; init; }
    public IReadOnlyDictionary<string, string> Headers { get; init; } = ReadOnlyDictionary<string, string>.Empty;
    public byte[] Body { get; init; } = [];
}
