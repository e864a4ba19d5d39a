namespace Ostralbum.Swap.Views.ExecuteSwap.Earth;

/// <summary>Marks the node whose rotation is the globe's.</summary>
public sealed class EarthRotation : Component;
