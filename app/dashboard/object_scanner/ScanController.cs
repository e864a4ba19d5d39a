/*
 * Sends a recognised uid to the server and turns the reply into a signal. ScanObject suspends
 * input and returns at once; the reply comes through the subscription made in postConstruct, so
 * the instance has to exist before the first scan.
 */
namespace Ostralbum.Scanner;

/// <summary>Blocks input from a report to its reply.</summary>
public sealed class ScanController : IScanController
{
    private readonly ScanObjectMapper mapper = new();

    [Inject]
    public IApi Api { get; set; } = null!;

    [Inject]
    public ISuspender Suspender { get; set; } = null!;

    [Inject]
    public ITracker Tracker { get; set; } = null!;

    public Signal ScannedSignal { get; } = new();
    public Signal<Error> ErrorSignal { get; } = new();

    public void ScanObject(string uid, ScanContext context)
    {
        Suspender.Delay(this);
        Api.Send(Message.Scanner.ScanObject, new ApiObject { ["object_uid"] = uid, ["context"] = context.Name });
    }

    [PostConstruct]
    private void postConstruct() => Api.Dispatcher.AddSubscriber(Message.Scanner.ScanObject, onScanned);

    private void onScanned(ApiResponse response)
    {
        // Comes before the branches, so that input returns after a failure too.
        Suspender.Finish(this);
        if (response.GetError() is { } error)
        {
            ErrorSignal.Dispatch(error);
        }
        else if (mapper.Read(response.Data) is { IsValid: true } scanned)
        {
            // Tracks the values from the reply, not those sent, and does so before listeners leave
            // the screen.
            Tracker.Scan(scanned.context, scanned.uid);
            ScannedSignal.Dispatch();
        }
    }
}
