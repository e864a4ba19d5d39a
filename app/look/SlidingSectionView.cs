namespace Ostralbum.Look;

/// <summary>A section whose dialog slides in from below the screen, and out the same way.</summary>
public abstract class SlidingSectionView : SectionView
{
    private const float Seconds = 0.3f;

    protected abstract CanvasGroup Sliding { get; }

    protected override IQueueable GetInTransition() => CanvasGroupTransitions.Move.In(Sliding, -Vector3.UnitY, Seconds);

    protected override IQueueable GetOutTransition() =>
        CanvasGroupTransitions.Move.Out(Sliding, -Vector3.UnitY, Seconds);
}
