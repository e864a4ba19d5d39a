namespace Ostralbum.Controllers;

/// <summary>Asks whether this version may still play. Each check ends in exactly one of the three signals.</summary>
public interface IVersionController
{
    Signal VersionMatchSignal { get; }
    Signal VersionMismatchSignal { get; }
    Signal CommunicationErrorSignal { get; }

    void GetVersion();
}
