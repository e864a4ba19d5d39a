namespace Ostralbum.OfflineMode.Mocks.Services;

/// <summary>Tells the trackers that the player is a guest without a name.</summary>
public sealed class OfflineTrackingPlugin : IPlugin
{
    [Inject]
    public ILevelLoader LevelLoader { get; set; } = null!;

    public Signal LeaveLevelSignal => LevelLoader.LeaveLevel;
    public string UserUid => "";
    public string OstraId => "";
    public bool Guest => true;
    public Dictionary<string, object?>? TrackingData { get; set; } = [];
}
