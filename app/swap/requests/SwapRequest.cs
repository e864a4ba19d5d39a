using Ostralbum.Swap.Models.SwapRequests;

namespace Ostralbum.Swap.Models;

/// <summary>A standing offer on the swap market.</summary>
public sealed class SwapRequest
{
    /// <summary>A fresh public request.</summary>
    public static SwapRequest Empty => new();

    /// <summary>Null until the server has saved the request.</summary>
    public string? id { get; init; }

    /// <summary>Whether only the collector's team may take it up.</summary>
    public bool only_team { get; init; }
    public Offer offer { get; init; } = new();
    public Demand demand { get; init; } = new();

    public bool IsNew => offer.IsEmpty && demand.IsEmpty;
}
