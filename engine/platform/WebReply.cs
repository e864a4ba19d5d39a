using System.Collections.ObjectModel;

namespace Orvo.Engine;

/// <summary>What a finished transfer hands to the main thread.</summary>
internal sealed record WebReply(WebResult Result, string? Error = null)
{
    /// <summary>The system's own words for a failed connection, which are for the log.</summary>
    public string? Cause { get; init; }

    /// <summary>Says that the server sent more than the transfer may hold.</summary>
    public string? Warning { get; init; }

    public int Status { get; init; }
    public IReadOnlyDictionary<string, string> Headers { get; init; } = ReadOnlyDictionary<string, string>.Empty;
    public byte[] Body { get; init; } = [];
}
