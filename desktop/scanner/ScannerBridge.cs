using Ostralbum.Services;

namespace Ostralbum.Desktop;

/// <summary>Stands behind the game's calls to the QR scanner, with a dialog in the window.</summary>
public static class ScannerBridge
{
    private const int LabelArgument = 1;

    public static void Register(IPictureSources? sources) =>
        Bridges.Register(
            ScannerPlugin.BridgeClass,
            (_, arguments) => ScannerDialog.Open(arguments[LabelArgument], sources)
        );
}
