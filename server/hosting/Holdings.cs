namespace Ostralbum.LocalServer;

/// <summary>What a player has, as the database knows it. The lists hold sticker ids in ascending order.</summary>
public sealed record Holdings(int Packs, IReadOnlyList<long> Temp, IReadOnlyList<long> Swap, IReadOnlyList<long> Album);
