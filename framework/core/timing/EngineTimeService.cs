namespace Orvo.Timing;

/// <summary>Reads real time from the engine's clock.</summary>
public sealed class EngineTimeService : ITimeService
{
    public float SecondsSinceStartup => Clock.RealTime;
}
