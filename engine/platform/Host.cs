namespace Orvo.Engine;

/// <summary>The system around the current run.</summary>
public static class Host
{
    /// <summary>The servers know the game under this name, whatever it runs on.</summary>
    public const string PlatformName = "Android";

    /// <summary>True when the game goes to the background, false when it comes back.</summary>
    public static event Action<bool> PauseChanged
    {
        add => platform.PauseChanged += value;
        remove => platform.PauseChanged -= value;
    }

    public static event Action<bool> FocusChanged
    {
        add => platform.FocusChanged += value;
        remove => platform.FocusChanged -= value;
    }

    /// <summary>Raised with the path of a file that was dropped on the window.</summary>
    public static event Action<string> FileDropped
    {
        add => platform.FileDropped += value;
        remove => platform.FileDropped -= value;
    }

    public static string EngineVersion { get; } = typeof(Host).Assembly.GetName().Version?.ToString(3) ?? "";
    public static string AppVersion => installation.AppVersion;
    public static DeviceInfo Device => system.Device;
    public static string DeviceId => installation.DeviceId;
    public static SystemLanguage Language => installation.Language;
    public static bool IsDevelopment => installation.IsDevelopment;

    /// <summary>The player's private folder, kept from run to run.</summary>
    public static string DataFolder => installation.DataFolder;

    /// <summary>The read-only files that ship with the game.</summary>
    public static string ContentFolder => installation.ContentFolder;

    public static string Clipboard
    {
        get => system.Clipboard;
        set => system.Clipboard = value;
    }

    /// <summary>The frame rate that is enough for the game; zero leaves it to the display.</summary>
    public static int TargetFrameRate
    {
        get => platform.TargetFrameRate;
        set => platform.TargetFrameRate = value;
    }

    /// <summary>Only remembered: on a desktop, the player's own settings decide when the screen sleeps.</summary>
    public static int ScreenSleepTimeout
    {
        get => platform.ScreenSleepTimeout;
        set => platform.ScreenSleepTimeout = value;
    }

    private static PlatformServices platform => Runtime.Current.Platform;
    private static IHost system => platform.Host;
    private static Installation installation => system.Installation;

    /// <summary>A deployment value, or the empty text when it is not set.</summary>
    public static string Setting(string key) => installation.Settings.GetValueOrDefault(key, "");

    /// <inheritdoc cref="ISecretProtector"/>
    public static string Protect(string secret) => installation.Secrets.Protect(secret);

    /// <inheritdoc cref="ISecretProtector.Unprotect"/>
    public static string? Unprotect(string stored) => installation.Secrets.Unprotect(stored);

    /// <inheritdoc cref="IHost.OpenUrl"/>
    public static bool OpenUrl(string url)
    {
        try
        {
            return system.OpenUrl(url);
        }
        catch (Exception failure)
        {
            Log.Warning($"The system could not open an address: {failure.Message}");
            return false;
        }
    }

    public static void SetCursor(CursorShape shape) => platform.HostOrNull?.SetCursor(shape);

    /// <inheritdoc cref="IHost.StartTextInput"/>
    public static void StartTextInput(Rect caret) => platform.HostOrNull?.StartTextInput(caret);

    public static void StopTextInput() => platform.HostOrNull?.StopTextInput();

    public static bool HasPermission(string name) => system.HasPermission(name);

    public static void RequestPermission(string name) => system.RequestPermission(name);

    public static void OpenAppSettings() => system.OpenAppSettings();

    public static void Quit() => system.Quit();
}
