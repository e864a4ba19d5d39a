/*
 * Gives the tracking code a narrow view of the session and the level loader. The properties
 * forward on each access and keep no copy, so after a change of session the next read gives the
 * new player's values.
 */
using Ostralbum.Account.Controllers;

namespace Ostralbum.Tracking.Services;

/// <summary>Describes whoever is logged in at the moment of asking.</summary>
public sealed class TrackingPlugin : IPlugin
{
    [Inject]
    public ILevelLoader LevelLoader { get; set; } = null!;

    [Inject]
    public ISessionController SessionController { get; set; } = null!;

    /// <summary>
    /// Hands out the loader's own signal, so listeners attach to it directly.
    /// </summary>
    public Signal LeaveLevelSignal => LevelLoader.LeaveLevel;
    public string UserUid => SessionController.Current.Login.uid;
    public string OstraId => SessionController.Current.UserProfile.ostra_id;
    public bool Guest => SessionController.Current.UserProfile.guest;
    public Dictionary<string, object?> TrackingData => SessionController.Current.Tracking;
}
