namespace Ostralbum.Models;

/// <summary>The interstitials that the game can show.</summary>
public static class InterstitialType
{
    public const string connect_guest = "connect_guest";
}
