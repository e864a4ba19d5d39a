/*
 * Listens to its node's button once injection is done, and hands each click to the tracker until
 * the component is destroyed.
 */
namespace Ostralbum.Tracking.Behaviours;

/// <summary>Reports every click of the button on the same node.</summary>
public sealed class TrackClick : View
{
    public ClickEvent EventToTrack;

    private Button? button;

    [Inject]
    public ITracker Tracker { get; set; } = null!;

    [PostConstruct]
    public void PostConstruct()
    {
        button = Node.Require<Button>();
        button.Clicked += onClick;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The button may be gone before this component, so its event is touched only while it is
        // alive.
        if (button is { IsAlive: true })
            button.Clicked -= onClick;
        button = null;
    }

    private void onClick() => Tracker.Click(EventToTrack);
}
