namespace Ostralbum.Models;

/// <summary>A screen that the server wants shown in front of the desk.</summary>
public sealed record Interstitial(string type = "");
