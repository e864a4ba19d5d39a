namespace Ostralbum.Services.Sections;

/// <summary>Reports every finished section switch as a screen view.</summary>
public sealed class SectionTracker
{
    [Inject]
    public ITracker Tracker { get; set; } = null!;

    [Inject]
    public ISwitcher Switcher { get; set; } = null!;

    [PostConstruct]
    public void PostConstruct() => Switcher.Signals.ToFinish.AddListener(Tracker.ViewChange);
}
