namespace Orvo.Timing;

/// <summary>The names under which a context binds its shared beats.</summary>
public enum BeatType
{
    BySecond,
}
