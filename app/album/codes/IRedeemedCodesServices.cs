namespace Ostralbum.Services;

/// <summary>Remembers the codes that were tried since the game started.</summary>
public interface IRedeemedCodesServices
{
    bool AlreadyRedeemed(string? code);
    void AddRedeemedCode(string code);

    /// <summary>Offers a code again, as when the player opens a link of it once more.</summary>
    void Forget(string code);
}
