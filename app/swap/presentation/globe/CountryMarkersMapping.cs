/*
 * Pairs the two markers' mappings for CountryMarkersView.
 */
namespace Ostralbum.Swap.Views.ExecuteSwap.Earth;

public sealed class CountryMarkersMapping : ViewMapping
{
    public CountryMarkerMapping MyMarker = null!;
    public CountryMarkerMapping OtherMarker = null!;
}
