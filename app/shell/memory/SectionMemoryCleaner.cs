namespace Ostralbum.Services.Sections;

/// <summary>Cleans up a little after every section switch, when its transition is over.</summary>
public sealed class SectionMemoryCleaner
{
    private const float DelaySeconds = 1.5f;

    [Inject]
    public IMemoryManager MemoryManager { get; set; } = null!;

    [Inject]
    public ITiming Timing { get; set; } = null!;

    [Inject]
    public ISwitcher Switcher { get; set; } = null!;

    [PostConstruct]
    public void PostConstruct() =>
        Switcher.Signals.ToFinish.AddListener(_ =>
            Timing.After(DelaySeconds, () => MemoryManager.CleanUp(clearTextureCache: true))
        );
}
