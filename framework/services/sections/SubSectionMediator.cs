namespace Orvo.Sections;

/// <summary>Base of the mediator of a widget inside a section, whose phases it follows.</summary>
public abstract class SubSectionMediator : Mediator
{
    /// <summary>On from the end of the section's fade-in to the start of its fade-out.</summary>
    protected Listeners Listeners { get; } = new();

    /// <summary>On from the start of the section's fade-in to the start of its fade-out.</summary>
    protected Listeners EarlyListeners { get; } = new();

    protected abstract ISubSectionView SubSectionView { get; }

    public override void OnRegister()
    {
        base.OnRegister();
        var section =
            ViewHelper.GetComponentInParents<SectionMediator>(Node)
            ?? throw new InvalidOperationException(
                "Can't initialize a SubSectionMediator which has no SectionMediator as an ancestor."
            );
        section.RegisterSubMediator(this);
        SubSectionView.Init();
        Init();
    }

    public override void OnRemove()
    {
        removeAllEarlyListeners();
        removeAllListeners();
    }

    internal void OnPrepare()
    {
        EarlyListeners.AddAll();
        Prepare();
    }

    internal void OnActivate()
    {
        Listeners.AddAll();
        Activate();
    }

    internal void OnDeactivate()
    {
        removeAllEarlyListeners();
        removeAllListeners();
        Deactivate();
    }

    internal void OnCleanup() => Cleanup();

    protected virtual void Init() { }

    protected virtual void Prepare() { }

    protected virtual void Activate() { }

    protected virtual void Deactivate() { }

    /// <summary>Runs after every fade-out of the section, even a permanent one.</summary>
    protected virtual void Cleanup() { }

    protected void removeAllListeners() => Listeners.RemoveAll();

    protected void removeAllEarlyListeners() => EarlyListeners.RemoveAll();
}
