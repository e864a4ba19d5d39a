namespace Ostralbum.Scenes.Dashboard.Views.Layouters;

/// <summary>The run of a layout without items.</summary>
public sealed class NullLayoutRun : ILayoutRun
{
    public IQueueable BuildQueue() => Q.Base(directFinishOnPlay: true);

    public void Abort() { }
}
