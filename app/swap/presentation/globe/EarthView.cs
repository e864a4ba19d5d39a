/*
 * Turns the globe to a rotation and plays the marker of the player or the partner. BuildIn shows
 * the globe while it turns to the player, and BuildRotateTo serves the later turns. Each step
 * compares its target with lastQuaternion and either turns or just swaps the markers. A marker is
 * reset to face the viewer and then hung into the globe, so that it travels with its country.
 */
namespace Ostralbum.Swap.Views.ExecuteSwap.Earth;

/// <summary>The globe, which turns a collector's country to the viewer and marks it.</summary>
public sealed class EarthView : View
{
    public const string InAnimation = "In";
    public const string OutAnimation = "Out";

    /// <summary>
    /// The dot product of equal rotations is 1. This limit treats rotations less than about 0.16
    /// degrees apart as the same.
    /// </summary>
    private const float SameRotationDot = 0.999999f;

    private EarthMapping ui = null!;
    private CountryMarkersView countryMarkers = null!;
    /// <summary>
    /// Updated when a turn has ended, so it names the rotation at which the globe last came to
    /// rest.
    /// </summary>
    private Quaternion lastQuaternion;
    private bool isMyCountryMarkerSet;

    [PostConstruct]
    public void PostConstruct()
    {
        ui = Node.Require<EarthMapping>();
        countryMarkers = ui.CountryMarkers.AddView<CountryMarkersView>();
        resetRotation();
    }

    public IQueueable BuildIn(Quaternion rotation) =>
        Q.Parallel(
            new AnimatorCrossFade(ui.Animator, InAnimation, resetAnimation: true),
            BuildRotateTo(rotation, isUserMe: true)
        );

    public IQueueable BuildOut() => new AnimatorCrossFade(ui.Animator, OutAnimation);

    /// <summary>
    /// Lazy, because the comparison must use the rotation at which the globe stands when the step
    /// begins, not when the script is built.
    /// </summary>
    public IQueueable BuildRotateTo(Quaternion rotation, bool isUserMe) =>
        Q.Lazy(() =>
            Quaternion.Dot(rotation, lastQuaternion) > SameRotationDot
                ? Q.Delegation(() => setCountryMarkersWithoutParenting(isUserMe))
                : Q.ScriptOf(
                    this,
                    Q.Delegation(() => setCountryMarkers(rotation, isUserMe)),
                    Q.Tween(ui.TweenTransform.RotateTo(rotation, ui.RotationTime).Eased(Ease.InOutSine)),
                    Q.Delegation(() => lastQuaternion = rotation)
                )
        );

    private void resetRotation() => ui.TweenTransform.Rotation = lastQuaternion = Quaternion.Identity;

    // For a moment the globe stands as it will after the turn, so a marker that faces the viewer lands on the country.
    private void setCountryMarkers(Quaternion rotation, bool isUserMe)
    {
        var present = ui.TweenTransform.Rotation;
        ui.TweenTransform.Rotation = rotation;
        // The player's country stays the same, so that marker is hung in once and then travels
        // with the globe. The partner's is placed anew for each turn.
        if (!isUserMe || !isMyCountryMarkerSet)
        {
            markerOf(isUserMe).ResetMarker();
            markerOf(isUserMe).SetParent(ui.InEarthHolder);
            isMyCountryMarkerSet |= isUserMe;
        }
        playOnly(isUserMe);
        // Restored before the tween starts. The marker, now a child of the globe, swings back with
        // it and returns to the front as the turn ends.
        ui.TweenTransform.Rotation = present;
    }

    private void setCountryMarkersWithoutParenting(bool isUserMe)
    {
        // The country already faces the viewer, so a marker in its resting place is right without
        // being hung into the globe.
        if (!isUserMe)
            countryMarkers.OtherMarker.ResetMarker();
        playOnly(isUserMe);
    }

    private void playOnly(bool isUserMe)
    {
        markerOf(isUserMe).Play();
        markerOf(!isUserMe).Stop();
    }

    private CountryMarkerView markerOf(bool isUserMe) =>
        isUserMe ? countryMarkers.MyMarker : countryMarkers.OtherMarker;
}
