namespace Orvo.Timing;

/// <summary>Real time, which is neither scaled nor paused.</summary>
public interface ITimeService
{
    float SecondsSinceStartup { get; }
}
