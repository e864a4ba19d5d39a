namespace Ostralbum.Services;

/// <summary>The device's QR scanner. It serves one owner at a time: the latest to call <see cref="Init"/>.</summary>
public interface IScannerService
{
    /// <param name="onMessage">Gets the decoded text.</param>
    /// <param name="onEvent">Gets event names. Every scan ends with <see cref="ScannerPlugin.ClosedEvent"/>.</param>
    void Init(Action<string> onMessage, Action<string> onEvent);
    void Scan(string label);
    void Cleanup();
}
