/*
 * Stands in for the system in tests that run without a window: what the game asks for ends up in
 * lists, flags and counters that a test reads back. The settable properties work the other way and
 * decide what the game is told, such as refused addresses or denied permissions. Web requests go
 * to the handler passed to the constructor, and InstallIn supplies an installation whose secrets
 * are merely marked and reversed.
 */
namespace Orvo.Testing;

/// <summary>A host that only records what the game asks of the system.</summary>
public sealed class WindowlessHost(Installation installation, HttpMessageHandler network) : IHost
{
    public Installation Installation { get; set; } = installation;
    public DeviceInfo Device { get; set; } =
        new()
        {
            Model = "Windowless",
            OperatingSystem = "Test",
            CameraCount = 1,
        };
    public string Clipboard { get; set; } = "";
    public HttpMessageHandler WebTransport => network;

    public List<string> OpenedUrls { get; } = [];
    public CursorShape Cursor { get; private set; }
    public bool IsTakingText { get; private set; }
    public HashSet<string> DeniedPermissions { get; } = [];
    public List<string> RequestedPermissions { get; } = [];
    public int TimesAppSettingsOpened { get; private set; }
    public bool HasQuit { get; private set; }

    /// <summary>An installation with default values, for tests that do not play the whole game.</summary>
    public static Installation InstallIn(string dataFolder) =>
        new()
        {
            DataFolder = dataFolder,
            DeviceId = Path.GetFileName(dataFolder),
            Secrets = new ReversingProtector(),
        };

    /// <summary>Like a system on which no program takes addresses.</summary>
    public bool RefusesUrls { get; set; }

    public bool OpenUrl(string url)
    {
        // A refused address is not recorded, so OpenedUrls holds just those for which the caller
        // got true.
        if (RefusesUrls)
            return false;
        OpenedUrls.Add(url);
        return true;
    }

    public void SetCursor(CursorShape shape) => Cursor = shape;

    public void StartTextInput(Rect caret) => IsTakingText = true;

    public void StopTextInput() => IsTakingText = false;

    public bool HasPermission(string name) => !DeniedPermissions.Contains(name);

    /// <summary>
    /// Asking grants nothing: HasPermission goes on answering from DeniedPermissions until that set
    /// is changed.
    /// </summary>
    public void RequestPermission(string name) => RequestedPermissions.Add(name);

    public void OpenAppSettings() => TimesAppSettingsOpened++;

    public IAudioVoice? OpenVoice(int sampleRate) => null;

    public void Quit() => HasQuit = true;

    private sealed class ReversingProtector : ISecretProtector
    {
        private const string Mark = "protected:";

        public string Protect(string secret) => Mark + reversed(secret);

        /// <summary>
        /// "abc" is stored as "protected:cba" and comes back by a second reversal. Text without the
        /// mark gives null.
        /// </summary>
        public string? Unprotect(string stored) =>
            stored.StartsWith(Mark, StringComparison.Ordinal) ? reversed(stored[Mark.Length..]) : null;

        private static string reversed(string text) => string.Concat(text.Reverse());
    }
}
