namespace Ostralbum.Controllers;

/// <summary>Holds the latest interstitial until the handshake is over.</summary>
public interface IShowInterstitialController
{
    Interstitial? Current { get; }

    bool HasInterstitialFor(string type);

    /// <summary>Uses the interstitial up and, if its type is known, shows it.</summary>
    void HandleInterstitialNow();
}
