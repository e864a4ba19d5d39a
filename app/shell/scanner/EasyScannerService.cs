/*
 * Ties one owner's callbacks to the scanner plugin and launches a scan after asking for the
 * camera. Init has to precede Scan, or the results reach nobody. Cleanup detaches the owner but
 * keeps the plugin for the next Init.
 */
using Orvo.Hardware;

namespace Ostralbum.Services;

/// <summary>Opens the native scanner, once the camera may be used.</summary>
public sealed class EasyScannerService : IScannerService
{
    /// <summary>The scanner's number for QR codes.</summary>
    private const int ZBAR_MODE = 64;

    private ScannerPlugin? plugin;
    private Action<string>? onMessage;
    private Action<string>? onEvent;

    [Inject]
    public IEnsurePermission EnsurePermission { get; set; } = null!;

    public void Init(Action<string> onMessage, Action<string> onEvent)
    {
        // Without this, the former owner would go on receiving messages beside the new one.
        Cleanup();
        plugin ??= ScannerPlugin.Create();
        plugin.ScannerMessage += this.onMessage = onMessage;
        plugin.ScannerEvent += this.onEvent = onEvent;
    }

    /// <summary>
    /// A refused permission is reported as ClosedEvent, so the owner sees the scan end either way.
    /// </summary>
    public void Scan(string label) =>
        EnsurePermission.Run(
            UserPermission.Camera,
            () => ScannerPlugin.Launch(showUI: true, label, ZBAR_MODE, forceLandscape: true),
            () => onEvent?.Invoke(ScannerPlugin.ClosedEvent)
        );

    public void Cleanup()
    {
        plugin?.ScannerMessage -= onMessage;
        plugin?.ScannerEvent -= onEvent;
        onMessage = onEvent = null;
    }
}
