/*
 * Moves a marker between its resting holder and the globe, and starts or ends its particles.
 */
namespace Ostralbum.Swap.Views.ExecuteSwap.Earth;

/// <summary>Marks one collector's country with particles.</summary>
public sealed class CountryMarkerView : View
{
    private CountryMarkerMapping ui = null!;

    [PostConstruct]
    public void PostConstruct() => ui = Node.Require<CountryMarkerMapping>();

    public void SetParent(Node parent) => ui.Me.SetParent(parent);

    /// <summary>
    /// Undoes the globe's turn: back under its holder with no rotation, the marker faces the viewer
    /// again.
    /// </summary>
    public void ResetMarker()
    {
        SetParent(ui.Holder);
        ui.Me.Rotation = Quaternion.Identity;
    }

    public void Play() => ui.Decor.Build().Play();

    public void Stop() => ui.Decor.BuildOut().Play();
}
