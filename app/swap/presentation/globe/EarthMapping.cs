namespace Ostralbum.Swap.Views.ExecuteSwap.Earth;

public sealed class EarthMapping : ViewMapping
{
    public Node TweenTransform = null!;
    public Animator Animator = null!;
    public CountryMarkersMapping CountryMarkers = null!;

    /// <summary>Turns with the globe, and takes the markers along.</summary>
    public Node InEarthHolder = null!;
    public float RotationTime;
}
