namespace Ostralbum.Services;

/// <summary>Redeems codes, blocking input meanwhile and showing a refusal itself.</summary>
public interface IPackUnlocker
{
    /// <summary>Raised when a code was accepted. What it grants arrives through the pack controller.</summary>
    Signal UnlockSignal { get; }

    /// <summary>An empty code does nothing.</summary>
    void RedeemCode(string? code);
}
