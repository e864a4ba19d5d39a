namespace Ostralbum.Scenes.Dashboard.Views.Layouters;

/// <summary>Plays all moves of a layout as one sequence.</summary>
public sealed class LayoutRun(TweenSequence moves) : ILayoutRun
{
    private readonly MotionStep step = Q.Tween(moves);

    public IQueueable BuildQueue() => step;

    public void Abort() => step.Abort();
}
