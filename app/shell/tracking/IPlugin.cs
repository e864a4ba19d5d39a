namespace Ostralbum.Tracking.Services;

/// <summary>What the trackers may know about the player at this moment.</summary>
public interface IPlugin
{
    Signal LeaveLevelSignal { get; }
    string? UserUid { get; }
    string? OstraId { get; }
    bool Guest { get; }
    Dictionary<string, object?>? TrackingData { get; }
}
