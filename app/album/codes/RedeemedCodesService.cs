/*
 * Backs the check for tried codes with a plain list, compared case-sensitively.
 */
namespace Ostralbum.Services;

/// <summary>Keeps tried codes in memory only.</summary>
public sealed class RedeemedCodesService : IRedeemedCodesServices
{
    private readonly List<string> codes = [];

    public bool AlreadyRedeemed(string? code) => code is null || codes.Contains(code);

    public void AddRedeemedCode(string code) => codes.Add(code);

    /// <summary>
    /// Removes all entries, since AddRedeemedCode can store a code twice.
    /// </summary>
    public void Forget(string code) => codes.RemoveAll(tried => tried == code);

    public void Clear() => codes.Clear();
}
