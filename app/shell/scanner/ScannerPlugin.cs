/*
 * Launches the native scanner through a static bridge call, and raises what comes back through
 * Receive as one of two events.
 */
namespace Ostralbum.Services;

/// <summary>The game's side of the native scanner's bridge.</summary>
public sealed class ScannerPlugin : Component, IBridgeReceiver
{
    public const string BridgeClass = "com.halvor.mobile.scanner.Bridge";
    public const string ObjectName = "CodeScanner";
    public const string OnScannerMessage = "OnScannerMessage";
    public const string OnScannerEvent = "OnScannerEvent";
    public const string ClosedEvent = "EVENT_CLOSED";

    public event Action<string>? ScannerMessage;
    public event Action<string>? ScannerEvent;

    public static ScannerPlugin Create() => Node.CreateInScene(ObjectName).Add<ScannerPlugin>();

    /// <summary>
    /// The bridge takes strings only here, in this order: true becomes "True" and 64 becomes "64".
    /// The method's own name is sent too, so renaming it changes the call.
    /// </summary>
    public static void Launch(bool showUI, string label, int symbol, bool forceLandscape) =>
        Bridges.Call(BridgeClass, nameof(Launch), $"{showUI}", label, $"{symbol}", $"{forceLandscape}");

    /// <summary>
    /// A message under any other name is dropped.
    /// </summary>
    public void Receive(string message, string text)
    {
        if (message == OnScannerMessage)
            ScannerMessage?.Invoke(text);
        else if (message == OnScannerEvent)
            ScannerEvent?.Invoke(text);
    }
}
