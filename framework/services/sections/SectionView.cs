namespace Orvo.Sections;

/// <summary>Base of a full screen's view. Its fades drive the phases of its <see cref="SectionMediator"/>.</summary>
public abstract class SectionView : View, ISectionView
{
    [Inject]
    public IBabel Babel { get; set; } = null!;

    public FadeSignal FadeInSignal { get; } = new();
    public FadeSignal FadeOutSignal { get; } = new();

    /// <summary>Runs once, when the mediator registers.</summary>
    public abstract void Init();

    public IQueueable FadeIn() => fade(FadeInSignal, GetInTransition);

    public IQueueable FadeOut() => fade(FadeOutSignal, GetOutTransition);

    /// <summary>Destroys the whole section, not just this component.</summary>
    public new virtual void Destroy() => ViewHelper.Destroy(Node);

    /// <summary>Built anew for every fade, before the mediator prepares.</summary>
    protected virtual IQueueable GetInTransition() => Q.Base(true);

    /// <summary>Built anew for every fade, before the mediator deactivates.</summary>
    protected virtual IQueueable GetOutTransition() => Q.Base(true);

    private IQueueable fade(FadeSignal signal, Func<IQueueable> buildTransition) =>
        Q.Script(
            Q.Delegation(signal.DispatchStart),
            IsDestroyed ? Q.Base(true) : buildTransition(),
            Q.Delegation(signal.DispatchFinish)
        );
}
