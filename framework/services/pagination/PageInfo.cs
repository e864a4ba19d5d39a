namespace Orvo.Pagination;

/// <summary>One page of a list, and whether it has neighbours.</summary>
public sealed record PageInfo<T>(List<T> Items, bool HasPrevious, bool HasNext);
