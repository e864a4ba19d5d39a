namespace Ostralbum.Models;

/// <summary>A code that the server accepted.</summary>
public sealed record UnlockPackInfo(string code, bool is_multi_code, string market);
