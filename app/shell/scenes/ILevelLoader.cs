namespace Ostralbum.Services;

/// <summary>The only way to change scene. A scene's loader loads once.</summary>
public interface ILevelLoader
{
    /// <summary>Raised before the load, for all that listen to something which outlives the scene.</summary>
    Signal LeaveLevel { get; }

    void LoadMain();
    void LoadCommunicationError();
    void LoadGameOver();
    void LoadVersionMismatch();
    void LoadDownload();
    void LoadSignin();
    void LoadDashboard();
    void LoadOfflineMode();
}
