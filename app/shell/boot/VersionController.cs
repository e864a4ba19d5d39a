/*
 * GetVersion suspends through the Suspender and sends the request; handleVersion, subscribed in
 * PostConstruct, lifts the suspension and turns the reply into one signal. An installed version
 * equal to or newer than the server's counts as a match.
 */
namespace Ostralbum.Controllers;

/// <summary>Compares the game's version with the newest one that the boot server knows.</summary>
public sealed class VersionController : IVersionController
{
    [Inject]
    public IMobileApi Api { get; set; } = null!;

    [Inject]
    public ISuspender Suspender { get; set; } = null!;

    public Signal CommunicationErrorSignal { get; } = new();
    public Signal VersionMismatchSignal { get; } = new();
    public Signal VersionMatchSignal { get; } = new();

    [PostConstruct]
    public void PostConstruct() => Api.Dispatcher.AddSubscriber(Message.Mobile.Version, handleVersion);

    public void GetVersion()
    {
        Suspender.Delay(this);
        Api.Send(Message.Mobile.Version);
    }

    private void handleVersion(ApiResponse response)
    {
        Suspender.Finish(this);
        var newest = Reader.StringOrEmpty(response.Data, "version");
        // A missing version reads as empty and fails to parse, as does "2", since Version needs at
        // least two numbers. SoftwareVersion is built only from text that passed this test.
        if (response.HasError || !Version.TryParse(newest, out _))
            CommunicationErrorSignal.Dispatch();
        else if (AppConfig.Version.CompareTo(new SoftwareVersion(newest)) < 0)
            VersionMismatchSignal.Dispatch();
        else
            VersionMatchSignal.Dispatch();
    }
}
