namespace Orvo.Sections;

/// <summary>
/// Base of a full screen's mediator. A visit runs <see cref="Prepare"/> and <see cref="Activate"/> around the fade-in
/// and <see cref="Deactivate"/> before the fade-out; <see cref="Init"/> and <see cref="Cleanup"/> frame the view's life.
/// </summary>
public abstract class SectionMediator : EventMediator
{
    private readonly List<SubSectionMediator> childMediators = [];
    private bool willBeActive;

    [Inject]
    public ISwitcher Switcher { get; set; } = null!;

    [Inject]
    public ITiming Timing { get; set; } = null!;

    public bool MemoryCleanup { get; protected set; }

    /// <summary>True from the end of the fade-in to the start of the fade-out.</summary>
    public bool Activ { get; private set; }
    public bool Cleaned { get; private set; }

    /// <summary>A permanent section is only hidden when it is left, and gets no new data when it is entered again.</summary>
    public bool Permanent { get; protected set; }

    /// <summary>On from the end of the fade-in to the start of the fade-out.</summary>
    protected Listeners Listeners { get; } = new();

    /// <summary>On from the start of the fade-in to the start of the fade-out.</summary>
    protected Listeners EarlyListeners { get; } = new();

    protected abstract ISectionView SectionView { get; }

    /// <summary>Whether the screen is there to be typed into: it then opens with the keys in its first field.</summary>
    protected virtual bool IsForTyping => false;

    public override void OnRegister()
    {
        Cleaned = false;
        SectionView.FadeInSignal.AddListener(onFadeIn);
        SectionView.FadeOutSignal.AddListener(onFadeOut);
        SectionView.Init();
    }

    public override void OnRemove()
    {
        if (Cleaned)
            return;
        Cleaned = true;
        removeAllEarlyListeners();
        removeAllListeners();
        Cleanup();
    }

    /// <summary>Hands a newly created section the data of its route.</summary>
    public void Invoke(object? data)
    {
        MemoryCleanup = true;
        Init(data);
    }

    public void RegisterSubMediator(SubSectionMediator mediator) => childMediators.Add(mediator);

    protected virtual void OnPrepare()
    {
        Cleaned = false;
        willBeActive = true;
        EarlyListeners.AddAll();
        childMediators.ForEach(child => child.OnPrepare());
        Prepare();
    }

    protected virtual void OnActivate()
    {
        Activ = true;
        Listeners.AddAll();
        Activate();
        childMediators.ForEach(child => child.OnActivate());
        if (IsForTyping)
            FocusFirstField();
    }

    protected virtual void OnDeactivate()
    {
        Activ = false;
        willBeActive = false;
        removeAllEarlyListeners();
        removeAllListeners();
        childMediators.ForEach(child => child.OnDeactivate());
        Deactivate();
    }

    protected virtual void OnCleanup()
    {
        childMediators.ForEach(child => child.OnCleanup());
        if (Cleaned)
            return;

        if (!Permanent)
            SectionView.Destroy();
        else if (!willBeActive)
            Node.Active = false;
    }

    protected virtual void Init(object? invoked) { }

    protected virtual void Prepare() { }

    protected virtual void Activate() { }

    protected virtual void Deactivate() { }

    protected virtual void Cleanup() { }

    protected void FocusFirstField() => UIHelper.FocusFirstField(Node);

    protected void removeAllListeners() => Listeners.RemoveAll();

    protected void removeAllEarlyListeners() => EarlyListeners.RemoveAll();

    private void onFadeIn(bool finished)
    {
        if (finished)
            OnActivate();
        else
            OnPrepare();
    }

    private void onFadeOut(bool finished)
    {
        if (finished)
            OnCleanup();
        else
            OnDeactivate();
    }
}
