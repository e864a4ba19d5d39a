namespace Ostralbum.Services;

/// <summary>Remembers the codes that were tried since the game started.</summary>
public interface IRedeemedCodesServices
{
    bool AlreadyRedeemed(string? code);
    void AddRedeemedCode(string code);
}
