/*
 * Picks offline mode or the main scene, for the start command and the consent dialog alike.
 */
namespace Ostralbum.Initial;

/// <summary>The way on from the consent.</summary>
internal static class LevelLoaderExtensions
{
    public static void LoadConfiguredMode(this ILevelLoader loader)
    {
        // Offline applies unless the setting "Online" is exactly "true".
        if (AppConfig.OfflineMode.Enabled)
            loader.LoadOfflineMode();
        else
            loader.LoadMain();
    }
}
