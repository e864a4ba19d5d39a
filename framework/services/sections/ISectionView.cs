namespace Orvo.Sections;

/// <summary>A section's view as its mediator sees it.</summary>
public interface ISectionView
{
    FadeSignal FadeInSignal { get; }
    FadeSignal FadeOutSignal { get; }

    void Init();
    IQueueable FadeIn();
    IQueueable FadeOut();
    void Destroy();
}
