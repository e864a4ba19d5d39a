namespace Ostralbum.Account.Views;

/// <summary>A section that is one dialog, which pops up unless it slides in from an edge of the screen.</summary>
public abstract class DialogView<TMapping> : SectionView
    where TMapping : DialogMapping
{
    private const float Seconds = 0.3f;

    protected TMapping UI => field ??= Require<TMapping>();

    /// <summary>The direction in which the dialog rests while it is hidden.</summary>
    protected virtual Vector3? Edge => null;

    protected override IQueueable GetInTransition() =>
        Edge is { } edge
            ? CanvasGroupTransitions.Move.In(UI.Dialog, edge, Seconds)
            : CanvasGroupTransitions.Pop.In(UI.Dialog, Seconds);

    protected override IQueueable GetOutTransition() =>
        Edge is { } edge
            ? CanvasGroupTransitions.Move.Out(UI.Dialog, edge, Seconds)
            : CanvasGroupTransitions.Pop.Out(UI.Dialog, Seconds);
}
