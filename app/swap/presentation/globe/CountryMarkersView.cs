/*
 * Attaches a view to each of the two markers and exposes them to EarthView, which decides which
 * one plays. Both are null until PostConstruct has run.
 */
namespace Ostralbum.Swap.Views.ExecuteSwap.Earth;

/// <summary>The player's marker and the partner's.</summary>
public sealed class CountryMarkersView : View
{
    public CountryMarkerView MyMarker { get; private set; } = null!;
    public CountryMarkerView OtherMarker { get; private set; } = null!;

    [PostConstruct]
    public void PostConstruct()
    {
        var ui = Node.Require<CountryMarkersMapping>();
        MyMarker = ui.MyMarker.AddView<CountryMarkerView>();
        OtherMarker = ui.OtherMarker.AddView<CountryMarkerView>();
    }
}
