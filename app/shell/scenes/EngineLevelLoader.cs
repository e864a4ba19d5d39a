/*
 * Sends every public load through loadLevel, which lets only the first call pass. That call kills
 * the tweens, dispatches LeaveLevel and hands the load to CoroutineStarter. The flag is never
 * reset, so the next scene needs a loader of its own.
 */
namespace Ostralbum.Services;

/// <summary>Stops all motion, says that the scene is left, and loads the next one while input is blocked.</summary>
public sealed class EngineLevelLoader : ILevelLoader
{
    private readonly Logger logger = new("EngineLevelLoader");
    private bool loadLevelDoneBefore;

    public Signal LeaveLevel { get; } = new();

    [Inject]
    public ISuspender Suspender { get; set; } = null!;

    public void LoadMain() => loadLevel("Main");

    public void LoadCommunicationError() => loadLevel("CommunicationError");

    public void LoadGameOver() => loadLevel("GameOver");

    public void LoadVersionMismatch() => loadLevel("VersionMismatch");

    public void LoadDownload() => loadLevel("Download");

    public void LoadSignin() => loadLevel("Signin");

    public void LoadDashboard() => loadLevel("Dashboard");

    public void LoadOfflineMode() => loadLevel("OfflineMode");

    private void loadLevel(string name)
    {
        if (loadLevelDoneBefore)
        {
            logger.Warn(
                "Multiple calls of one EngineLevelLoader instance! The EngineLevelLoader is binded as singleton for "
                    + "each scene and shouldn't be used anymore after loading another 'single' scene."
            );
            return;
        }

        // Set before LeaveLevel is dispatched, so that a listener which asks for a scene in its
        // turn is turned away instead of starting a second load.
        loadLevelDoneBefore = true;
        Tweens.KillAll();
        LeaveLevel.Dispatch();
        CoroutineStarter.Instance.Add(load(name));
    }

    /// <summary>
    /// Delay and Finish take the same key and enclose the load, so input stays blocked until
    /// Scene.Load is done.
    /// </summary>
    private IEnumerator load(string name)
    {
        Suspender.Delay(this);
        yield return Scene.Load(name);
        Suspender.Finish(this);
    }
}
