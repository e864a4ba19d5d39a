/*
 * Connects the scanner view, the recogniser and the scan controller. Init checks the payload and
 * registers the listeners, Activate starts the recogniser and Deactivate stops it. A detection
 * updates the view, the use button sends the last uid to the server, and a successful reply leads
 * back to the previous screen.
 */
namespace Ostralbum.Scanner;

/// <summary>Runs the recogniser while the section is in, and reports what the player confirms.</summary>
public sealed class ObjectScannerMediator : SectionMediator
{
    private ObjectScannerPayload payload = null!;
    /// <summary>
    /// The empty string means that nothing has been recognised yet.
    /// </summary>
    private string lastRecognized = "";

    [Inject]
    public ObjectScannerView View { get; set; } = null!;

    [Inject]
    public IArScanner Scanner { get; set; } = null!;

    [Inject]
    public IScanController ScanController { get; set; } = null!;

    [Inject]
    public INotifier Notifier { get; set; } = null!;

    [Inject]
    public ITracker Tracker { get; set; } = null!;

    protected override ISectionView SectionView => View;

    protected override void Init(object? invoked)
    {
        // Fails early on a missing or wrong payload, since the steps below and Activate rely on
        // it.
        payload = invoked as ObjectScannerPayload ?? throw new ArgumentException("The scanner needs a payload.");
        Listeners
            .Register(View.CloseSignal, Switcher.Back)
            .Register(View.UseSignal, onUse)
            .Register(Scanner.DetectSignal, onDetect)
            .Register(ScanController.ScannedSignal, Switcher.Back)
            .Register(ScanController.ErrorSignal, onError);
        View.RenderMode(payload.Mode);
    }

    protected override void Activate()
    {
        Tracker.ViewChange($"{Screens.Scanner.ObjectScanner}-{payload.Context.Name}");
        Scanner.Start(payload.Context, payload.Mode);
    }

    protected override void Deactivate() => Scanner.Stop();

    /// <summary>
    /// Stops again in case the section goes without being deactivated, so a recogniser has to put
    /// up with a second Stop.
    /// </summary>
    protected override void Cleanup() => Scanner.Stop();

    // An object stays found when the camera loses sight of it, so that the player can reach for the button.
    private void onDetect(string uid, bool found)
    {
        // A loss keeps the uid: after "a" found and "a" lost, "a" is still rendered. A loss before
        // any find renders the searching state.
        if (found)
            lastRecognized = uid;
        render(lastRecognized);
    }

    private void onUse()
    {
        if (lastRecognized != "")
            ScanController.ScanObject(lastRecognized, payload.Context);
    }

    private void onError(Error error) => Notifier.ShowError(error, () => render(""));

    private void render(string uid)
    {
        View.RenderState(found: uid != "");
        if (AppConfig.CurrentBuild.IsDevelopment)
            View.RenderDebug(uid);
    }
}
