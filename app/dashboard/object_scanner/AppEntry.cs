/*
 * Each entry method pairs a scan mode with the context of the same name and passes both to enter.
 * That asks for the camera permission and either switches to the scanner screen with the pair as
 * payload, or writes a log line and stays put.
 */
using Orvo.Hardware;

namespace Ostralbum.Scanner;

/// <summary>Opens the object scanner, once the camera may be used.</summary>
public sealed class AppEntry : IEntry
{
    [Inject]
    public IEnsurePermission EnsurePermission { get; set; } = null!;

    [Inject]
    public ISwitcher Switcher { get; set; } = null!;

    public void EnterForLocalStickers() => enter(ScanMode.LocalStickers, ScanContext.LocalStickers);

    public void EnterForBrumoCans() => enter(ScanMode.BrumoCans, ScanContext.BrumoCans);

    public void EnterForBrumoProducts() => enter(ScanMode.BrumoProducts, ScanContext.BrumoProducts);

    public void EnterForCorvelCovers() => enter(ScanMode.CorvelCovers, ScanContext.CorvelCovers);

    /// <summary>
    /// The payload is required: the screen's mediator throws without one.
    /// </summary>
    private void enter(ScanMode mode, ScanContext context) =>
        EnsurePermission.Run(
            UserPermission.Camera,
            () => Switcher.To(Screens.Scanner.ObjectScanner, new ObjectScannerPayload(mode, context)),
            () => Log.Info("Camera permission not granted, abort scanner navigation.")
        );
}
