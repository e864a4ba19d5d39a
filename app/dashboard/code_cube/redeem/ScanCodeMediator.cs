/*
 * Runs a scan from tap to redemption. A tap on the scan button deactivates the application signals
 * for this mediator, clears the old code and opens the scanner. A scanned value only fills the
 * view; the scanner's closed event then cleans up, reactivates the signals and redeems what the
 * view holds, by the same method as a tap on the redeem button.
 */
using Ostralbum.Utils;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualMagicCube;

/// <summary>Opens the QR scanner, and redeems what it has read when it closes.</summary>
public sealed class ScanCodeMediator : AbstractCodeRedeemMediator
{
    private readonly Logger logger = new("ScanCodeMediator");

    [Inject]
    public ScanCodeView View { get; set; } = null!;

    [Inject]
    public IScannerService Scanner { get; set; } = null!;

    [Inject]
    public IBabel Babel { get; set; } = null!;

    [Inject]
    public IApplicationSignals ApplicationSignals { get; set; } = null!;

    protected override ISubSectionView SubSectionView => View;

    protected override void Init()
    {
        base.Init();
        Listeners.Register(View.ScanSignal, onScan).Register(View.RedeemSignal, onRedeem);
    }

    protected override bool ShowsWaitingCode => false;

    protected override void UpdateCode(string code) => View.Code = code;

    private void onScan()
    {
        ApplicationSignals.DeactivateFor(this);
        // Cleared before the scanner opens, so that closing it without a scan can't redeem the
        // code of an earlier one.
        View.Code = "";
        Scanner.Init(onScannerMessage, onScannerEvent);
        Scanner.Scan(Babel.Get("welcome.btn_scanning"));
    }

    private void onScannerMessage(string data)
    {
        // An unused code is worth packs, so it stays out of the log.
        logger.Log("Scanned value");
        UpdateCode(CodeNormalizer.GetCodeFromUrl(data, data));
    }

    private void onScannerEvent(string name)
    {
        logger.Log($"Scanner event: {name}");
        // Other events are only logged, so the scanner stays in use until it reports that it has
        // closed.
        if (name != ScannerPlugin.ClosedEvent)
            return;

        Scanner.Cleanup();
        ApplicationSignals.ActivateFor(this);
        onRedeem();
    }

    private void onRedeem() => RedeemCode(View.Code);
}
