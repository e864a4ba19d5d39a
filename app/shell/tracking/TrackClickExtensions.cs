namespace Ostralbum.Tracking.Behaviours;

/// <summary>Lets a layout say which of its buttons are tracked.</summary>
public static class TrackClickExtensions
{
    public static Button Tracked(this Button button, ClickEvent click) =>
        button.Carrying(new TrackClick { EventToTrack = click });
}
