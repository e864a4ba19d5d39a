namespace Orvo;

/// <summary>The app as the system sees it.</summary>
public static class App
{
    /// <summary>The link with which the app was opened; empty after a normal start.</summary>
    public static string OpenUrl => Links.Opening;

    /// <summary>Opens the system's settings page for this app. A failure is only logged.</summary>
    public static void OpenAppSettings() => Log.Guard(Host.OpenAppSettings);
}
