namespace Ostralbum.Scenes.Dashboard.Views.Layouters;

/// <summary>The moves of one layout. Nothing moves until its step is played.</summary>
public interface ILayoutRun
{
    IQueueable BuildQueue();
    void Abort();
}
